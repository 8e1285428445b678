namespace Quillmoor.Game;

/// <summary>A button that a step can hide, lock or offer.</summary>
/// <param name="tutorialButton">The button. Hiding it deactivates its object, so put this block on another one.</param>
/// <param name="unsetEnables">Whether the button is there when no step uses it.</param>
public sealed class TE_Button(Button tutorialButton, bool unsetEnables) : TutorialBlock
{
    public const int TUT_SET_ACTION_INDEX_HIDE = 0;
    public const int TUT_SET_ACTION_INDEX_SHOW_AND_NOT_INTERACTABLE = 1;
    public const int TUT_SET_ACTION_INDEX_SHOW_AND_INTERACTABLE = 2;

    public Button GetButtonComponent() => tutorialButton;

    /// <summary>What <see cref="TutorialEvent.AddButtonTrigger"/> listens to.</summary>
    public Button GetButtonOnClickEvent() => tutorialButton;

    public override void InitSetTutorialActions() => SetTutorialActions =
        [SetAsTutorialElement_Hide, SetAsTutorialElement_ShowAndNotInteractable, SetAsTutorialElement_ShowAndInteractable];

    public override void SetTutorialElement(int actionIndex)
    {
        if (Owner.Active)
            base.SetTutorialElement(actionIndex);
    }

    public void SetAsTutorialElement_Hide() => tutorialButton.Owner.SetActive(false);

    public void SetAsTutorialElement_ShowAndNotInteractable()
    {
        tutorialButton.Owner.SetActive(true);
        tutorialButton.Interactable = false;
    }

    public void SetAsTutorialElement_ShowAndInteractable() => tutorialButton.Owner.SetActive(true);

    public override void UnsetAsTutorialElement()
    {
        tutorialButton.Owner.SetActive(unsetEnables);
        tutorialButton.Interactable = true;
    }
}
