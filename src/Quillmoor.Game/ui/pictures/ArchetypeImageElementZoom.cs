namespace Quillmoor.Game;

/// <summary>A close-up of an item, with its subject in the middle of the frame.</summary>
public sealed class ArchetypeImageElementZoom : ArchetypeImageElement
{
    private const float QUEST_COMPONENT_SCALE = 0.3f;
    private const float XP_SCALE = 0.4f;
    private const float GEM_SCALE = 0.25f;
    private const float COIN_SCALE = 0.3f;

    /// <summary>How much of an item picture the frame shows, in the picture's units.</summary>
    private const float WINDOW_SIZE = 300;

    /// <summary>How much of the frame a plain icon takes.</summary>
    private const float ICON_SHARE = 0.8f;

    private static readonly Vector2 PictureSize = 2 * new Vector2(ImageCenterPositions.IMAGE_X_OFFSET, ImageCenterPositions.IMAGE_Y_OFFSET);

    private SceneObject moveContainer = null!;

    /// <summary>A square frame. A corner radius of half its size makes it round.</summary>
    public static ArchetypeImageElementZoom Template(float size, float cornerRadius = Kit.Corner) =>
        Prefab.Of<ArchetypeImageElementZoom>(element =>
            Kit.Group(
                Kit.Group(
                    Kit.Group(Kit.Picture().Fill().As(out element.backgroundImage), Kit.Picture().Fill().As(out element.archetypeImage))
                        .Sized(PictureSize.X, PictureSize.Y).As(out element.moveContainer))
                    .Scaled(size / WINDOW_SIZE))
                .Sized(size).Clipped(cornerRadius));

    /// <summary>
    /// Frames a plain image as a close-up. The image is the centred child of a square, clipped frame, and already has its sprite.
    /// </summary>
    public static void Frame(Image image, Archetype? archetype)
    {
        float size = image.Owner.Parent!.Width;
        bool isItemPicture = image.Sprite?.Size == PictureSize;
        image.Owner.Size = isItemPicture ? PictureSize * size / WINDOW_SIZE : new Vector2(size * ICON_SHARE);
        image.Owner.AnchoredPosition =
            isItemPicture ? ImageCenterPositions.GetImageCenterPosition(archetype) * size / WINDOW_SIZE : default;
    }

    public override void Init(
        Archetype? archetype,
        ForcedShaderState forcedShaderState = ForcedShaderState.None,
        Vector2 forcedImageScale = default,
        bool useBackgroundImage = true)
    {
        base.Init(archetype, forcedShaderState, forcedImageScale, useBackgroundImage);
        moveContainer.LocalPosition = ImageCenterPositions.GetImageCenterPosition(archetype);
        if (ScaleOfKind(archetype) is { } scale)
            archetypeImage.Owner.SetScale(scale);
        if (archetype is QuestComponentArchetype or CustomArchetype)
            ClearBackground();
        ForceScale(forcedImageScale);
    }

    public override void InitAsCatchHint(Vector2 forcedImageScale = default)
    {
        archetypeImage.Owner.SetScale(QUEST_COMPONENT_SCALE);
        base.InitAsCatchHint(forcedImageScale);
        ClearBackground();
    }

    private static float? ScaleOfKind(Archetype? archetype) => archetype switch
    {
        QuestComponentArchetype => QUEST_COMPONENT_SCALE,
        CustomArchetype custom => ImageCenterPositions.GetCustomImageScale(custom),
        XPArchetype => XP_SCALE,
        GemArchetype => GEM_SCALE,
        CoinArchetype => COIN_SCALE,
        _ => null,
    };
}
