namespace Quillmoor.Game;

/// <summary>A card whose footer counts the objectives.</summary>
public abstract class CounterCard : QuestSummaryContent
{
    private SceneObject questSummaryIconContainer = null!;
    private SceneObject objectivesSummaryButton = null!;
    private SceneObject collectPrompt = null!;

    public override void Setup(Quest quest)
    {
        base.Setup(quest);
        ShowTitleAndPicture(quest);
        AddElements(quest);
        ShowCompletedLook(quest.IsComplete);
    }

    protected abstract void AddElements(Quest quest);

    protected void AddCounter(Quest quest, int position) =>
        InstantiateQuestObjectiveSummaryElement(QOSE_GenericIcon.Template(), questSummaryIconContainer, icon => icon.Init(quest, position));

    protected override void ShowCompletedLook(bool isComplete)
    {
        base.ShowCompletedLook(isComplete);
        questSummaryIconContainer.Active = !isComplete;
        objectivesSummaryButton.Active = !isComplete;
        collectPrompt.Active = isComplete;
    }

    protected SceneObject Counters() => Kit.Row(
        Kit.Row().Flexible().As(out questSummaryIconContainer),
        Kit.IconButton("right", Pressed).Named("ObjectivesSummary").As(out objectivesSummaryButton),
        Kit.Button("Quest complete!", Pressed, icon: "gift").Wide(640).Hidden().As(out collectPrompt)).Gathered(Anchor.Center);
}
