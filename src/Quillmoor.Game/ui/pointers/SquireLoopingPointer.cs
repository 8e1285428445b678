/*
 * Shows a bobbing arrow above its parent when a tutorial requirement is met. Template builds the
 * arrow with its image disabled, and the overrides give the base class the requirement, the
 * condition that tests it and the action that enables the image.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Points out the squires to a player who has seen the most-wanted hints but never sent one.</summary>
public sealed class SquireLoopingPointer : TutorialConstrainedElement
{
    private LoopingImage loopingPointerImage = null!;
    private List<TutorialRequirement> requirementsToShow = [];

    /// <summary>Floats above its parent.</summary>
    public static SquireLoopingPointer Template() => Prefab.Of<SquireLoopingPointer>(pointer =>
        LoopingImage.Template().Owner.At(Anchor.Top).Set<Image>(image => image.Enabled = false).As(out pointer.loopingPointerImage));

    /// <summary>
    /// The squire check is passed as a lambda, so completion is looked up when the requirement is
    /// tested and not fixed when this list is built.
    /// </summary>
    protected override void SetAnyRequirementVariables() => requirementsToShow =
        [new(MostWantedInfoStageIndex.ShowedPopupHintsSection, () => !TutorialManager.HasCompleted(SquireInfoStageIndex.DeploySquire))];

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetAsShowLoopingPointer];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementsToShowLoopingPointer];

    private bool MeetsRequirementsToShowLoopingPointer() => requirementsToShow.Any(requirement => requirement.MeetsExactRequirements());

    /// <summary>
    /// Only the image is switched; the motion belongs to LoopingImage, which starts it in its own
    /// OnEnable.
    /// </summary>
    private void SetAsShowLoopingPointer() => loopingPointerImage.GetLoopingImage().Enabled = true;
}
