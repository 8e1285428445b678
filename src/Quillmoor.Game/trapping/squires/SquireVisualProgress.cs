/*
 * Draws a journey as a filling line with a figure walking at its end. Init binds the squire and
 * starts a timer, and SetProgress reads the completion rate on its ticks to set both the line and
 * the figure.
 */
namespace Quillmoor.Game;

/// <summary>A road along which a squire walks as the journey goes on.</summary>
public sealed class SquireVisualProgress : Component
{
    private SceneObject road = null!;
    private Graphic progressLine = null!;
    private WalkingSquire walkingAnimation = null!;
    private Squire? _squire;

    public static SquireVisualProgress Template() => Prefab.Of<SquireVisualProgress>(bar =>
        Kit.Box(Palette.Parchment).Bordered(Palette.Ink).Tall(224).Holding(
            Kit.ProgressBar(out bar.progressLine, Palette.Cheese, 36).DockBottom(new Insets(120, 0, 130, 1.5f * Kit.Gap)).As(out bar.road)
                .Holding(
                    Kit.Icon("home", 110).At(Anchor.BottomLeft, -92),
                    Kit.Picture("trapping/flag").Sized(150).At(Anchor.BottomRight, 104, 4),
                    WalkingSquire.Template().Owner.Sized(184).At(Anchor.BottomLeft, 0, 12).Pivoted(Anchor.Bottom)
                        .As(out bar.walkingAnimation))));

    public void Init(Squire squire)
    {
        _squire = squire;
        walkingAnimation.Slot = User.sharedInstance.GetSquireSlot(squire);
        // Init may run again on the same bar; without this, the earlier timer would go on ticking
        // beside the new one.
        StopTimers();
        Every(0.75f, SetProgress);
    }

    public void SetProgress()
    {
        if (_squire is null)
            return;

        progressLine.FillAmount = _squire.JourneyCompletionRate;
        // Only X changes, so the figure keeps its height above the road. On a road 600 wide, a
        // fill of 0.25 puts it at 150, and its bottom-centre pivot keeps it centred there.
        walkingAnimation.Owner.AnchoredPosition = walkingAnimation.Owner.AnchoredPosition with { X = progressLine.FillAmount * road.Width };
    }
}
