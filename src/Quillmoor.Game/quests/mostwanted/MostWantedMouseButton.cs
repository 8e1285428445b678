/*
 * Draws one mouse of the most-wanted quest as a poster that can be pressed. MostWantedTab creates
 * the slots through Template and calls Init whenever it shows a quest, so one slot may present
 * different mice over time. Init must run before a press or a read of wantedMouse, since both need
 * the archetype it stores.
 */
namespace Quillmoor.Game;

/// <summary>One wanted poster: grey while the mouse is at large, in colour once it is caught.</summary>
public sealed class MostWantedMouseButton : Component
{
    public const float Width = 304;
    public const float Height = 370;

    private const float PictureScale = 0.66f;

    public Button button = null!;

    private Image mouseImage = null!;
    private Label nameText = null!;
    private SceneObject caughtMark = null!;
    private MouseArchetype archetype = null!;

    /// <summary>The collection's own entry if there is one.</summary>
    public Mouse wantedMouse => User.sharedInstance.collection.GetMouseByType(archetype.type)
        ?? new Mouse { archetype = archetype, showCatchParameters = User.sharedInstance.inventory.ContainsCatchHint(archetype.type) };

    /// <summary>
    /// Tilts neighbours in opposite directions: position 0 by 1.5 degrees, position 1 by -1.5. The
    /// hit threshold keeps the poster's almost transparent edges from taking clicks.
    /// </summary>
    public static MostWantedMouseButton Template(int position) => Prefab.Of<MostWantedMouseButton>(slot =>
        Kit.Picture("quests/poster").Set<Image>(paper => paper.AlphaHitThreshold = 0.05f).Sized(Width, Height)
            .Rotated(position % 2 == 0 ? 1.5f : -1.5f).Pressable(slot.Pressed).As(out slot.button).Holding(
                Kit.Group(
                        Kit.Group(Kit.Picture().Sized(700, 1050).As(out slot.mouseImage))
                            .Sized(0).Scaled(PictureScale).At(Anchor.Center, -MostWantedTab.defaultPositionForRow.X * PictureScale))
                    .Fill(new Insets(22, 36, 22, 102)).Clipped(10),
                Kit.Text(size: Kit.SmallText).Bold().DockBottom(new Insets(22, 0, 22, 16)).Tall(86).As(out slot.nameText),
                QuestKit.Tick(84).At(Anchor.TopRight, -4, -14).As(out slot.caughtMark)));

    public void Init(Mouse mouse, bool isComplete)
    {
        // Stored first, because DetermineImageIsComplete takes its sprite from it.
        archetype = mouse.archetype;
        nameText.Text = LocalizationManager.Localize(archetype.displayName.Replace("Mouse", ""));
        // The 175 added here is cancelled by the holder's shift of -175 * 0.66 = -115.5 in
        // Template, which leaves the mouse's own centring offset.
        mouseImage.Owner.LocalPosition = MostWantedTab.defaultPositionForRow + ImageCenterPositions.GetImageCenterPosition(archetype);
        DetermineImageIsComplete(isComplete);
    }

    public void DetermineImageIsComplete(bool isComplete)
    {
        mouseImage.Sprite = archetype.GetTransparentSprite();
        mouseImage.Look = isComplete ? Look.Normal : Look.Grey;
        caughtMark.Active = isComplete;
        wantedMouse.showCatchParameters = isComplete;
    }

    public void Pressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        // The mouse is looked up at the press, so one that has joined the collection since Init
        // appears with its collection entry. If no popup is created, the press only plays its
        // sound.
        FullScreenPopupManager.sharedInstance.InstantiatePopup<MouseInfoFullScreenPopup>()?.Init(wantedMouse);
    }

    public Vector2 GetRectSize() => Owner.Size;
}
