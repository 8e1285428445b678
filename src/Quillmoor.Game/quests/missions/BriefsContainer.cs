/*
 * Grows and shrinks the brief pager inside its mission row. The search button and the dark
 * backdrop both call ToggleExpansion, which stops the running resize, flips isOpened and picks
 * Open or Close; both go through Resize, which keeps its sequence in sizeSequence for the next
 * toggle to stop. SetRaised handles what surrounds the pager: sorting order, backdrop, button and
 * the row's scrolling.
 */
namespace Quillmoor.Game;

/// <summary>The briefs at the top of a mission row, which the player can enlarge over the darkened rest.</summary>
public sealed class BriefsContainer : Component
{
    public const float OPEN_TIME = 0.5f;
    public const float CLOSE_TIME = 0.35f;
    public const float OPENED_CONTAINER_SCALE = 1.1f;
    /// <summary>
    /// Pages are 1000 by 700, so at 0.7 they measure 700 by 490 inside CLOSE_SIZE, and at 1.1 they
    /// measure 1100 by 770 inside OPEN_SIZE.
    /// </summary>
    public const float CLOSED_CONTAINER_SCALE = 0.7f;

    public static readonly Vector2 CLOSE_SIZE = new(950, 565);
    public static readonly Vector2 OPEN_SIZE = new(1100, 890);

    private static readonly Color OPENED_CONTAINER_TINT = Color.Black;
    private static readonly Color CLOSED_CONTAINER_TINT = Color.White;

    public PagedScrollView pager = null!;
    public bool isOpened;

    private MissionSelectElement missionSelectElement = null!;
    private Button darkBackgroundButton = null!;
    private SceneObject expansionToggleButton = null!;
    private Graphic containerImage = null!;
    private Sequence? sizeSequence;
    private bool _preventExpansion;

    public static BriefsContainer Template(MissionSelectElement row) => Prefab.Of<BriefsContainer>(briefs =>
    {
        briefs.missionSelectElement = row;
        return Kit.Group(
                QuestKit.Backdrop(out briefs.darkBackgroundButton, briefs.ToggleExpansion),
                Kit.Box(Palette.Sand).Fill().As(out briefs.containerImage),
                BriefElement.Pager(out briefs.pager).At(Anchor.Center).Scaled(CLOSED_CONTAINER_SCALE),
                Kit.IconButton("search", briefs.ToggleExpansion, size: 100).At(Anchor.TopRight, -12, -12)
                    .Named("EnlargeBriefs").As(out briefs.expansionToggleButton))
            .Sized(CLOSE_SIZE.X, CLOSE_SIZE.Y);
    });

    public void SetPreventExpansion(bool prevent) => _preventExpansion = prevent;

    public void ToggleExpansion()
    {
        sizeSequence?.Kill();
        isOpened = !isOpened;
        if (isOpened && !_preventExpansion)
            Open();
        else
            Close();
    }

    private void Open()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        SetRaised(true);
        darkBackgroundButton.Interactable = true;
        Resize(OPEN_SIZE, OPENED_CONTAINER_SCALE, OPENED_CONTAINER_TINT, OPEN_TIME);
    }

    private void Close()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonClose);
        darkBackgroundButton.Interactable = false;
        // The container is lowered when the shrink ends, not when it starts, so it stays above its
        // neighbours while still oversized.
        Resize(CLOSE_SIZE, CLOSED_CONTAINER_SCALE, CLOSED_CONTAINER_TINT, CLOSE_TIME).OnComplete(() => SetRaised(false));
    }

    private void SetRaised(bool raised)
    {
        // The lookup starts at the parent, so an order set here on an earlier opening is not
        // counted again; null gives the raised order up.
        Owner.RaiseTo(raised ? Owner.Parent!.GetInParents<Canvas>()!.SortingOrder + 1 : null);
        expansionToggleButton.Active = !raised;
        darkBackgroundButton.Owner.Active = raised;
        missionSelectElement.SetScrollMovement(!raised);
    }

    private Sequence Resize(Vector2 size, float pagerScale, Color tint, float seconds)
    {
        // The tint multiplies the sand at once, without a tween: white keeps it, black turns it
        // black.
        containerImage.Color = Palette.Sand * tint;
        return sizeSequence = Owner.Sequence().Append(Owner.TweenSizeDelta(size, seconds))
            .Join(pager.Owner.TweenScale(pagerScale, seconds));
    }
}
