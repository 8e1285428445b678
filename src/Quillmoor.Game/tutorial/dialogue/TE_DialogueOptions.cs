namespace Quillmoor.Game;

/// <summary>A row of answers to a dialogue.</summary>
public sealed class TE_DialogueOptions(SceneObject dialogueOptionContainer, IReadOnlyList<Button> dialogueOptionButtons) : ShownBlock
{
    private IReadOnlyList<Action> buttonActions = [];

    public override void SetAsTutorialElement_Show() => dialogueOptionContainer.SetActive(true);

    public override void UnsetAsTutorialElement() => dialogueOptionContainer.SetActive(false);

    /// <summary>One action per button, in place of any set before. An answer's action runs before the step's triggers.</summary>
    public void SetButtonActions(IReadOnlyList<Action> actions) => buttonActions = actions;

    public IReadOnlyList<Button> GetAllButtonTriggers() => dialogueOptionButtons;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, button) in dialogueOptionButtons.Index())
            button.Clicked += () => buttonActions.ElementAtOrDefault(index)?.Invoke();
    }
}
