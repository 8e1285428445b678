/*
 * Highlights the most-wanted entry of the drop-down with a cheese colour and a looping pointer. It
 * gives its base class two actions and two conditions, and both actions end in SetHighlighted.
 */
namespace Quillmoor.Game;

/// <summary>The drop-down's entry for the most-wanted board, which stands out until the player has been shown the board.</summary>
public sealed class CustomDropDownItem_MostWanted : CustomDropDownItem
{
    private SceneObject loopingPointerImage = null!;

    /// <summary>
    /// True only between two tutorial stages: after the prompt to click the menu bar, and before
    /// the board's introduction is completed.
    /// </summary>
    private static bool ShouldHighlight =>
        TutorialManager.HasCompleted(CompletedTutorials.MostWantedInfoStageIndex.PromptToClickMenuBar)
        && !TutorialManager.HasCompleted(CompletedTutorials.MostWantedInfoStageIndex.ShowedMostWantedInfo);

    public static new CustomDropDownItem_MostWanted Template() => Template<CustomDropDownItem_MostWanted>(item =>
    [
        Kit.Icon("wanted", 130).At(Anchor.Left, 32),
        LoopingImage.Template().Owner.At(Anchor.Right, -240).Rotated(-90).Hidden().As(out item.loopingPointerImage),
    ]);

    public void HighightExpansionButton() => SetHighlighted(true);

    public void SetAsNormal() => SetHighlighted(false);

    /// <summary>
    /// Highlight stands first and normal second, here and in the conditions below; keep both arrays
    /// in the same order. The conditions are opposites, so exactly one holds at a time.
    /// </summary>
    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [HighightExpansionButton, SetAsNormal];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [() => ShouldHighlight, () => !ShouldHighlight];

    private void SetHighlighted(bool isHighlighted)
    {
        Owner.Colored(isHighlighted ? Palette.Cheese : Palette.Cream);
        loopingPointerImage.Active = isHighlighted;
    }
}
