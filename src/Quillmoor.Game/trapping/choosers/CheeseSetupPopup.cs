/*
 * Chooses how much of a cheese to load and hands the amount to the trap screen through
 * CheeseSelected. The range counts both the cheese owned and the cheese already on the trap, and
 * ShowAmount checks after each change whether the use button has anything to do. During the
 * DeployTrap tutorial, the cheese's type decides between pointing at the use button and switching
 * its event over.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>Fixes how much of a cheese goes on the trap.</summary>
public sealed class CheeseSetupPopup : CheeseAmountPopup
{
    /// <summary>
    /// Compared with the archetype's type, not with a position in the list.
    /// </summary>
    public const int TARGET_CHEESE_INDEX = 14;

    private const int MaxLoad = 100;

    public Button useButton = null!;

    private Label ownedText = null!;
    private Label noUpdatePrompt = null!;
    private SceneObject pointerImage = null!;
    private TE_ButtonEvent useButtonEvent = null!;
    private List<TutorialRequirement> requirementsToBeTargetCheese = [];
    private List<TutorialRequirement> requirementsToBeNonTargetCheese = [];

    /// <summary>
    /// Added to Owned wherever the available amount is worked out, because a loaded cheese can be
    /// taken back and set anew. It is 0 when the trap to deploy holds another cheese.
    /// </summary>
    private int OnTrap => grandparentPopup.IsChosen(cheese.archetype) ? grandparentPopup.trapToDeploy.cheeseQuantity : 0;

    public static CheeseSetupPopup Template() => Template<CheeseSetupPopup>(
        "On the trap",
        popup => Kit.LightText(size: Kit.SmallText).OneLine().As(out popup.ownedText),
        popup => Kit.Column(
            Kit.Caption("The trap already holds this much.").Colored(Palette.Danger).Set<Label>(label => label.Enabled = false)
                .As(out popup.noUpdatePrompt),
            Kit.Button("Use", popup.UseButtonPressed).Wide(520).As(out popup.useButton)
                .With(out popup.useButtonEvent, new TE_ButtonEvent(popup.useButton, popup.UseButtonPressed, ShowErrorPopup))
                .Holding(TrapKit.Pointer(Anchor.Bottom, 120, -70).As(out popup.pointerImage))));

    public static void ShowErrorPopup() => Prompts.RefuseForWindupMice();

    public void UseButtonPressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        parentPopup?.Close();
        // When a details popup lies behind, that one closes at its default speed and this one at
        // once, so two closings do not play over each other.
        Close(parentPopup is null ? CloseSpeed.Normal : CloseSpeed.Instant);
        grandparentPopup.CheeseSelected(cheese.archetype, Amount);
    }

    public void DetermineUseButtonInterable()
    {
        // Compares with the trap as deployed, not as chosen on the screen. With 20 of this cheese
        // deployed, 20 on the slider disables the button and 21 enables it. Without a deployed
        // trap, any amount counts as a change.
        bool changesNothing = grandparentPopup.currentlyDeployedTrap is { } deployed
            && deployed.cheeseArchetype?.type == cheese.archetype.type && deployed.cheeseQuantity == Amount;
        useButton.Interactable = !changesNothing;
        noUpdatePrompt.Enabled = changesNothing;
    }

    public bool MeetsRequirementToBeTargetCheese() =>
        requirementsToBeTargetCheese.Exists(requirement => requirement.MeetsExactRequirements());

    public bool MeetsRequirementToBeNonTargetCheese() =>
        requirementsToBeNonTargetCheese.Exists(requirement => requirement.MeetsExactRequirements());

    public void SetAsTargetCheese() => pointerImage.Active = true;

    public void SetAsNonTargetCheese() => ChangeUseButtonEventToError();

    public void ChangeUseButtonEventToError() => useButtonEvent.SetTutorialElement(TE_ButtonEvent.TUT_SET_ACTION_INDEX_SET);

    protected override void SetBounds()
    {
        // A newcomer who set an empty trap could not sound the horn, and would be stuck.
        int most = Math.Min(MaxLoad, Owned + OnTrap);
        // With 90 owned and 30 loaded, most is 100, not 120. The inner Math.Min lowers the
        // newcomer's minimum from 1 to 0 when there is no cheese, so Min never exceeds Max.
        cheeseQuanitySlider.Min = TutorialManager.HasCompleted(FirstTutorialIndex.DashboardInfo) ? 0 : Math.Min(1, most);
        cheeseQuanitySlider.Max = most;
    }

    /// <summary>
    /// A chosen cheese opens at its present load, so its amount can be adjusted from there; another
    /// starts from what is owned.
    /// </summary>
    protected override int GetStartingAmount() => grandparentPopup.IsChosen(cheese.archetype) ? OnTrap : Owned;

    protected override void ShowAmount()
    {
        base.ShowAmount();
        ownedText.Text = LocalizationManager.Localize("of {0} you own", Owned + OnTrap);
        DetermineUseButtonInterable();
    }

    protected override void SetAnyRequirementVariables()
    {
        // The conditions are lambdas, so the cheese is read when they are checked and need not be
        // bound yet. They are opposites: at most one of the two lists can be met.
        requirementsToBeTargetCheese = [new(FirstTutorialIndex.DeployTrap, () => cheese.archetype.type == TARGET_CHEESE_INDEX)];
        requirementsToBeNonTargetCheese = [new(FirstTutorialIndex.DeployTrap, () => cheese.archetype.type != TARGET_CHEESE_INDEX)];
    }

    /// <summary>
    /// The order must match the functions below, or the pointer would appear for the wrong cheeses.
    /// </summary>
    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetAsTargetCheese, SetAsNonTargetCheese];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToBeTargetCheese, MeetsRequirementToBeNonTargetCheese];
}
