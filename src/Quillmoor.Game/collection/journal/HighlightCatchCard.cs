/*
 * Shows one highlighted catch as a card that grows while its page has the focus. CatchLogView
 * creates the card and calls Init once, which fills in time, mouse and marker and keeps the reward
 * and time for the popup that Pressed opens. SetAsFocused and SetAsUnfocused both go through
 * ScaleTo, which scales the inner container and not the page itself.
 */
namespace Quillmoor.Game;

/// <summary>One page of the catch log's highlights: a catch to be proud of.</summary>
public sealed class HighlightCatchCard : PagedScrollViewItem
{
    public const float PageHeight = 650;

    private const float SIZE_FOCUSED_TIME = 0.5f;
    private const float SIZE_UNFOCUSED_TIME = 0.25f;
    /// <summary>
    /// At this scale the card is 420 * 1.4 = 588 high, which still fits in the 650 of its page.
    /// </summary>
    private const float focusedScale = 1.4f;
    private const float unfocusedScale = 1;

    private SceneObject container = null!;
    private Label catchTimeLabel = null!;
    private Label mouseName = null!;
    private ArchetypeImageElementZoom mouseImageElementZoom = null!;
    private SceneObject discoveredIndicator = null!;
    private SceneObject newIndicator = null!;
    private SceneObject questIndicator = null!;
    private TrapReward trapReward = null!;
    private DateTime catchTime;
    private Tween? sizeTweener;

    public static HighlightCatchCard Template() => Prefab.Of<HighlightCatchCard>(card => Kit.Group(
        Kit.Box(Palette.Night, 28).Bordered(Palette.Ink, 4)
            .Set<Box>(box => (box.TrimWidth, box.TrimColor, box.Shadow) = (5, Palette.Brass, 8))
            .Sized(680, 420).Pressable(card.Pressed).As(out card.container).Holding(
                Kit.Group(Kit.Icon("rays", 720).At(Anchor.Center, 0, 48).Set<Image>(rays => rays.Alpha = 0.45f)).Fill(10).Clipped(20),
                Kit.Disc(Palette.Brass, 276).At(Anchor.Top, 0, -24)
                    .Holding(ArchetypeImageElementZoom.Template(252, 126).Owner.As(out card.mouseImageElementZoom)),
                Kit.LightText(size: 44).Bold().OneLine().DockBottom(new Insets(24, 0, 24, 60)).As(out card.mouseName),
                Kit.Text(size: 30).Bold().Colored(Palette.Cheese).OneLine().DockBottom(new Insets(24, 0, 24, 22))
                    .As(out card.catchTimeLabel),
                Indicator("New!", Palette.Danger).As(out card.newIndicator),
                Indicator("Discovered", Palette.Sky).As(out card.discoveredIndicator),
                Indicator("Quest", Palette.Confirm).As(out card.questIndicator))).Tall(PageHeight));

    /// <summary>
    /// Needs a fresh card: markers start hidden and are only ever switched on here, so a second
    /// call could leave two showing.
    /// </summary>
    public void Init(TrapReward trapReward, DateTime catchTime)
    {
        (this.trapReward, this.catchTime) = (trapReward, catchTime);
        catchTimeLabel.Text = LocalizationManager.Localize(GameManager.sharedInstance.GetRelativeTime(catchTime));
        // Without a mouse the card keeps just its time, with no name, picture or marker.
        if (trapReward.GetMouseReward() is not { } mouse)
            return;

        mouseName.Text = LocalizationManager.Localize(mouse.archetype.displayName);
        mouseImageElementZoom.Init(mouse.archetype);
        // At most one marker shows, as they share one corner. New wins over discovered, and
        // discovered over quest, so a new quest mouse is marked as new.
        var indicator = mouse.isNew ? newIndicator : mouse.isDiscovered ? discoveredIndicator : mouse.isQuest ? questIndicator : null;
        indicator?.Active = true;
    }

    public void Pressed() =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<HighlightFullScreenPopup>()?.Init(trapReward, catchTime);

    public override void SetAsFocused() => ScaleTo(focusedScale, SIZE_FOCUSED_TIME);

    public override void SetAsUnfocused() => ScaleTo(unfocusedScale, SIZE_UNFOCUSED_TIME);

    private static SceneObject Indicator(string text, Color color) => Kit.Chip(color, Kit.Text(text, 28).Bold().Colored(Color.White))
        .Bordered(Palette.Ink, 4).Padded(Insets.Symmetric(14, 6)).At(Anchor.TopLeft, 22, -24).Hidden();

    private void ScaleTo(float scale, float seconds)
    {
        // Killing the old tween runs its OnKill, which jumps the container to that tween's target.
        // This has to happen before the new tween starts, or the jump would disturb it. If focus
        // is lost halfway through growing, the card snaps to 1.4 and then shrinks to 1.
        sizeTweener?.Kill();
        sizeTweener = container.TweenScale(scale, seconds).OnKill(() => container.SetScale(scale));
    }
}
