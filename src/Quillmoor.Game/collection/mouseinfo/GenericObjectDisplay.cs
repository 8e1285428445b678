/*
 * Shows one item as a picture with a name, and optionally a bar for attraction and an icon for the
 * chance to catch. Init fills it from an archetype, and InitAsCatchHint makes it stand for a hint
 * without one. Both meters start hidden, and only SetAttraction and SetSuccessRate, called by Init
 * or from outside, turn them on.
 */
namespace Quillmoor.Game;

/// <summary>A trap, cheese or piece of loot on a mouse's page, with how well it attracts and catches that mouse.</summary>
public sealed class GenericObjectDisplay : Component
{
    public const float Width = 228;
    public const float Height = 316;

    /// <summary>
    /// Leaves 10 on either side of the picture: 228 - 20 = 208.
    /// </summary>
    private const float PictureSize = Width - 20;
    private const float HintScale = 0.225f;

    private ArchetypeImageElementZoom archetypeImageElementZoom = null!;
    private Label displayName = null!;
    private SceneObject attractionBarGO = null!;
    private Graphic attractionbarFillImage = null!;
    private Image successRateIcon = null!;

    public static GenericObjectDisplay Template() => Prefab.Of<GenericObjectDisplay>(display =>
        Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).Sized(Width, Height).Holding(
            Kit.Box(Palette.Sand, 16).Sized(PictureSize).At(Anchor.Top, 0, -10).Holding(
                ArchetypeImageElementZoom.Template(PictureSize, 16).Owner.As(out display.archetypeImageElementZoom),
                Kit.ProgressBar(out display.attractionbarFillImage, Palette.Cheese, 32).DockBottom(new Insets(8, 0, 8, -10))
                    .Hidden().As(out display.attractionBarGO),
                Kit.Picture().Sized(68).At(Anchor.TopRight, 4, 4).As(out display.successRateIcon).Set<Image>(icon => icon.Enabled = false)),
            Kit.Text(size: 32).Bold().Set<Label>(label => label.LineSpacing = 1.05f).DockBottom(new Insets(10, 0, 10, 10)).Tall(76)
                .As(out display.displayName)));

    /// <summary>0 for a high chance, 1 for a medium one, 2 for a low one.</summary>
    public static int ChanceLevel(float successRate) => successRate switch
    {
        >= MouseArchetype.HIGH_CHANCE_TO_CATCH_THRESHOLD => 0,
        >= MouseArchetype.MEDIUM_CHANCE_TO_CATCH_THRESHOLD => 1,
        _ => 2,
    };

    /// <summary>
    /// A rate of null leaves its meter as it was, whereas a rate of 0 still shows it, as an empty
    /// bar or as the icon for a low chance.
    /// </summary>
    public void Init(
        Archetype archetype,
        float? attractionRate = null,
        float? successRate = null,
        Action? callback = null,
        string? nameOverride = null,
        Vector2 forcedImageScale = default)
    {
        archetypeImageElementZoom.InitAndUseTransparentImage(archetype, forcedImageScale: forcedImageScale);
        // An override takes the place of the archetype's own name, and either one is localized.
        displayName.Text = LocalizationManager.Localize(nameOverride ?? archetype.displayName);
        if (attractionRate is { } attraction)
            SetAttraction(attraction);
        if (successRate is { } success)
            SetSuccessRate(success);
        // Runs last, so the callback finds the picture, the name and the meters already set.
        callback?.Invoke();
    }

    /// <summary>
    /// Sets no rates, so on a fresh display both meters stay hidden.
    /// </summary>
    public void InitAsCatchHint(Action? callback = null)
    {
        archetypeImageElementZoom.InitAsCatchHint(new Vector2(HintScale));
        displayName.Text = LocalizationManager.Localize("Mouse Hint");
        callback?.Invoke();
    }

    public void SetAttraction(float rate)
    {
        attractionBarGO.Active = true;
        // The rate is passed on unscaled, so it has to be a fraction, with 1 for a full bar.
        attractionbarFillImage.FillAmount = rate;
    }

    public void SetSuccessRate(float rate)
    {
        successRateIcon.Enabled = true;
        // The level becomes the end of the asset's name: a rate right at the high threshold gives
        // level 0 and "chanceToCatchIcon0".
        successRateIcon.Sprite = AssetManager.GetAsset($"chanceToCatchIcon{ChanceLevel(rate)}");
    }

    /// <summary>
    /// Turns off only the success icon and leaves the attraction bar alone. The callback runs at
    /// once, within this call.
    /// </summary>
    public void HideMeter(Action? onComplete)
    {
        successRateIcon.Enabled = false;
        onComplete?.Invoke();
    }
}
