/*
 * Wraps the legend and gives its base class two conditions with an action each, which place the
 * legend at its shown or its hidden height.
 */
namespace Quillmoor.Game;

/// <summary>Keeps the legend above the screen until onboarding comes to it.</summary>
public sealed class POILegendContainer : TutorialConstrainedElement
{
    public const float SHOWN_Y_POSITION = 0;
    public const float HIDDEN_Y_POSITION = 350;

    private SceneObject container = null!;
    private List<TutorialRequirement> requirementsTobeShown = [];

    public static POILegendContainer Template(PoiLegend legend) =>
        Prefab.Of<POILegendContainer>(holder => Kit.Group(holder.container = legend).Fill());

    protected override void SetAnyRequirementVariables() =>
        requirementsTobeShown = [new TutorialRequirement(CompletedTutorials.FirstTutorialIndex.HornTokensInfo)];

    /// <summary>
    /// Conditions and actions are paired by position, so both lists must keep the same order; the
    /// condition that always holds belongs to the hidden height.
    /// </summary>
    protected override void SetMeetsRequirementForVisualChangeFunctions() => meetsRequirementForVisualChangeFunctions =
        [() => requirementsTobeShown.Exists(requirement => requirement.MeetsRequirement()), () => true];

    /// <summary>
    /// A duration of 0 makes the legend jump instead of slide.
    /// </summary>
    protected override void SetVisuallyChangeActions() => visuallyChangeActions =
        [() => container.TweenAnchoredY(SHOWN_Y_POSITION, 0), () => container.TweenAnchoredY(HIDDEN_Y_POSITION, 0)];
}
