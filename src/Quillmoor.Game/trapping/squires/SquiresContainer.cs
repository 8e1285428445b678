/*
 * Shows or hides the column of squires as tutorial progress changes. The base class fills the
 * requirements, actions and conditions through the three overrides, then runs the action whose
 * index matches the first condition that holds. The two lists must therefore keep the same order:
 * hide first, show second.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The panel of squires, which slides in once the tutorials have reached them.</summary>
public sealed class SquiresContainer : TutorialConstrainedElement
{
    public const float SLIDE_IN_TIME = 0.5f;

    private readonly Vector2 shownPosition = new(0, 0);
    private readonly Vector2 hiddenPosition = new(0, 500);
    private List<TutorialRequirement> tutReqsToBeShown = [];
    private Tween? slideIntoPlaceTweener;

    public static SquiresContainer Template(IEnumerable<SquireIndicator> indicators) => Prefab.Of<SquiresContainer>(_ =>
        Kit.Column(indicators.Select(indicator => indicator.Owner)).Wide(MapLayer.SideWidth).At(Anchor.Top));

    public void ShowElement()
    {
        Owner.Active = true;
        // Progress updates can call this during a slide, and two tweens must not drive the same
        // position.
        slideIntoPlaceTweener?.Kill();
        slideIntoPlaceTweener = Owner.TweenAnchored(shownPosition, SLIDE_IN_TIME);
    }

    public void HideElement()
    {
        // A slide still running would pull the panel away from the hidden position set next, from
        // which the next slide starts.
        slideIntoPlaceTweener?.Kill();
        Owner.AnchoredPosition = hiddenPosition;
        Owner.Active = false;
    }

    /// <summary>
    /// False while the requirement list is still empty, so the panel counts as hidden until
    /// SetAnyRequirementVariables has run.
    /// </summary>
    public bool MeetsRequirementToShow() => tutReqsToBeShown.Exists(requirement => requirement.MeetsRequirement());

    public bool MeetsRequirementToHide() => !MeetsRequirementToShow();

    protected override void SetAnyRequirementVariables() => tutReqsToBeShown = [new(FirstTutorialIndex.POILegend)];

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [HideElement, ShowElement];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToHide, MeetsRequirementToShow];
}
