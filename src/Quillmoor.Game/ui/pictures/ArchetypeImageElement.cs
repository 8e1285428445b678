namespace Quillmoor.Game;

/// <summary>The picture of a catalogue item over its background. A mouse that has not been caught is grey or a silhouette.</summary>
public class ArchetypeImageElement : Component
{
    protected Image backgroundImage = null!;
    protected Image archetypeImage = null!;

    public enum ForcedShaderState
    {
        None,
        Shown,
        GreyScale,
        Silhouette,
    }

    /// <summary>The whole picture, two wide by three high, with rounded corners. It needs a size.</summary>
    public static ArchetypeImageElement Template() => Prefab.Of<ArchetypeImageElement>(element => Kit.Group(
        Kit.Picture().Fill().As(out element.backgroundImage),
        Kit.Picture().Fill().As(out element.archetypeImage)).Clipped(Kit.Corner));

    public Image GetArchetypeImage() => archetypeImage;

    public Image GetBackgroundImage() => backgroundImage;

    public void SetActive(bool active) => Owner.SetActive(active);

    /// <param name="archetype">The item; none leaves the frame empty.</param>
    /// <param name="forcedShaderState">A look that overrides the one that the player's collection calls for.</param>
    /// <param name="forcedImageScale">For close-ups, a scale that overrides the one of the item's kind; zero for none.</param>
    /// <param name="useBackgroundImage">False leaves the background as it is.</param>
    public virtual void Init(
        Archetype? archetype,
        ForcedShaderState forcedShaderState = ForcedShaderState.None,
        Vector2 forcedImageScale = default,
        bool useBackgroundImage = true)
    {
        if (useBackgroundImage)
            Show(backgroundImage, archetype?.GetBackgroundSprite());
        Show(archetypeImage, archetype?.GetSprite());
        if (archetype is MouseArchetype mouse)
            ShowAsFarAsKnown(mouse);
        SetForcedStateShader(forcedShaderState);
    }

    public virtual void InitAsCatchHint(Vector2 forcedImageScale = default)
    {
        Show(archetypeImage, AssetManager.GetAsset("hintIcon"));
        ForceScale(forcedImageScale);
    }

    public void InitAndUseTransparentImage(
        Archetype? archetype,
        ForcedShaderState forcedShaderState = ForcedShaderState.None,
        Vector2 forcedImageScale = default)
    {
        Init(archetype, forcedShaderState, forcedImageScale);
        ClearBackground();
    }

    public void SetForcedStateShader(ForcedShaderState state) => Force(archetypeImage, state);

    public void SetForcedStateBackgroundShader(ForcedShaderState state)
    {
        if (backgroundImage.Sprite is not null)
            Force(backgroundImage, state);
    }

    protected void ClearBackground() => Show(backgroundImage, null);

    protected void ForceScale(Vector2 scale)
    {
        if (scale != Vector2.Zero)
            archetypeImage.Owner.Scale = scale;
    }

    private static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Enabled = sprite is not null;
    }

    private static void Force(Image image, ForcedShaderState state) => image.Look = state switch
    {
        ForcedShaderState.Shown => Look.Normal,
        ForcedShaderState.GreyScale => Look.Grey,
        ForcedShaderState.Silhouette => Look.Silhouette,
        _ => image.Look,
    };

    private void ShowAsFarAsKnown(MouseArchetype mouse)
    {
        var collection = User.sharedInstance?.collection;
        bool caught = collection?.HasMouse(mouse.type) ?? true;
        archetypeImage.Look = caught ? Look.Normal : collection!.MouseHasHint(mouse) ? Look.Grey : Look.Silhouette;
        SetForcedStateBackgroundShader(caught ? ForcedShaderState.Shown : ForcedShaderState.GreyScale);
    }
}
