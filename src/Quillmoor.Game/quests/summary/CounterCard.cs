/*
 * Keeps a quest card's side column in one of two states: a list of objective counters while the
 * quest is open, or a prompt to open it once complete. Setup starts the watch, fills title and
 * picture, lets the subclass place its elements through AddElements, and only then picks the
 * state. A subclass's template must go through CardAround, which assigns the fields that the later
 * steps use.
 */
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
        // The counters and the list button go off exactly when the prompt comes on, so the side
        // column never shows both.
        questSummaryIconContainer.Active = !isComplete;
        objectivesSummaryButton.Active = !isComplete;
        collectPrompt.Active = isComplete;
    }

    protected SceneObject CardAround(SceneObject picture) => Card(
        picture.Holding(Kit.IconButton("list", Pressed, size: 96).At(Anchor.BottomRight, -12, 12).As(out objectivesSummaryButton)),
        Kit.Column().Spaced(Kit.Gap / 2).As(out questSummaryIconContainer),
        Kit.Column(Kit.Icon("gift", 170), Kit.Heading("Complete!").OneLine(), Kit.Button("Open", Pressed).AtLeast(width: SideWidth))
            .Hidden().As(out collectPrompt));
}
