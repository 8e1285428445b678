namespace Quillmoor.Game;

/// <summary>Makes a real button do something else while a step needs it. Every re-routing drops the button's other listeners.</summary>
public sealed class TE_ButtonEvent(Button button, Action defaultAction, params IReadOnlyList<Action> setActions) : TutorialBlock
{
    public const int TUT_SET_ACTION_INDEX_SET = 0;

    private int currentSetAction;

    public override void InitSetTutorialActions() => SetTutorialActions = [Set];

    /// <param name="actionIndex">Which of the set actions a press runs.</param>
    public override void SetTutorialElement(int actionIndex)
    {
        if (!Owner.Active)
            return;
        currentSetAction = actionIndex;
        Set();
    }

    public void Set() => RouteTo(PerformSetAction);

    public override void UnsetAsTutorialElement() => RouteTo(PerformDefaultAction);

    public void PerformSetAction() => setActions[currentSetAction]();

    public void PerformDefaultAction() => defaultAction();

    private void RouteTo(Action listener)
    {
        button.ClearListeners();
        button.Clicked += listener;
    }
}
