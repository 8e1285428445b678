/*
 * Holds what the dashboard's quest cards share: the watch on a quest, the title, picture and seal,
 * and the list of objective elements. Subclasses extend Setup to fill the card and add elements
 * through InstantiateQuestObjectiveSummaryElement, which records them so that Clear can reach
 * them. Quest updates lead to SetAsCompleted, which does nothing unless overridden.
 */
namespace Quillmoor.Game;

/// <summary>One quest's card in the dashboard's pager.</summary>
public abstract partial class QuestSummaryContent : QuestWatcher
{
    public readonly List<QuestObjectiveSummaryElement> questObjectiveSummaryElements = [];

    protected Label questTitleText = null!;
    protected Image fullBaseImage = null!;
    protected SceneObject completedCover = null!;
    protected Image completedIcon = null!;

    public virtual void Setup(Quest quest) => Watch(quest.index);

    public virtual void SetAsCompleted()
    {
    }

    public override void Clear()
    {
        base.Clear();
        // The elements are cleared before the card's own object is destroyed.
        questObjectiveSummaryElements.ForEach(element => element.Clear());
        Owner.DestroyNow();
    }

    public void Pressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        // The selection is set first, so it is in place when the adventure layer opens.
        Quests.CurrentSelectedQuest = TargetQuest;
        AdventureLayer.Show();
    }

    protected T InstantiateQuestObjectiveSummaryElement<T>(T template, SceneObject container, Action<T> initCallback)
        where T : QuestObjectiveSummaryElement
    {
        var element = container.Instantiate(template);
        // The element is listed before its callback runs, so Clear reaches it even if the callback
        // throws.
        questObjectiveSummaryElements.Add(element);
        initCallback(element);
        return element;
    }

    protected void ShowTitleAndPicture(Quest quest)
    {
        fullBaseImage.Sprite = quest.GetSummarySprite();
        questTitleText.Text = LocalizationManager.Localize(quest.title);
    }

    protected virtual void ShowCompletedLook(bool isComplete)
    {
        completedCover.Active = isComplete;
        completedIcon.Enabled = isComplete;
    }

    protected override void ReceivedQuestUpdate(Quest updatedQuest)
    {
        // The test reads the watched quest, not the argument, and may pass on more than one
        // update, so an override of SetAsCompleted must bear being called again.
        if (TargetQuest is { IsComplete: true })
            SetAsCompleted();
    }
}
