/*
 * Runs the trap page for a trap that a squire carries, by replacing the actions of
 * DeployedTrapFullScreenPopup. One Init starts a new draft for a given squire; the other follows a
 * trap that is already deployed and finds its squire by the slot. Both end in Show, which stores
 * the squire and draws the page. Sending goes through the base's Submit, while speeding up and
 * aborting act on the squire instead of the draft.
 */
namespace Quillmoor.Game;

/// <summary>The older trap screen for a trap that a squire carries: send, speed up, abort. Nothing opens it.</summary>
public sealed class DeploySquireFullScreenPopup : DeployedTrapFullScreenPopup
{
    public TutorialEvent? updateSquireTutorial;

    private Squire squire = null!;
    private SquireVisualProgress squireVisualProgress = null!;

    /// <summary>
    /// 305 more than the base's 1435, which makes room for the countdown above the lists.
    /// </summary>
    protected override float InventoryOffset => 1740;

    public static new DeploySquireFullScreenPopup Template()
    {
        var template = WithSquireTutorial(Template<DeploySquireFullScreenPopup>(
            "Send Squire", "Speed Up", "Abort",
            screen => [SquireVisualProgress.Template().Owner.Named("Countdown").As(out screen.squireVisualProgress)]));
        template.updateSquireTutorial = TutorialKit.Hold(
            template, CompletedTutorials.SquireInfoStageIndex.UpdatedSquire, () => UpdateSquireTutorial.Template(template));
        return template;
    }

    /// <summary>Sets up a new trap for the squire to carry.</summary>
    public void Init(Squire squire, int slotIndex, LocationData target)
    {
        Begin(new TrapDraft(slotIndex, target));
        Show(squire);
    }

    /// <summary>Follows the squire who is carrying the trap of that slot.</summary>
    public override void Init(DeployedTrap? deployedTrap, int slotIndex)
    {
        BeginWithSlot(deployedTrap, slotIndex);
        // Hides the lists together with their tabs. ShowTab later switches what is inside, but
        // leaves this area off.
        inventoryArea.Active = false;
        Show(Player.GetSquireFromDeployedTrapSlotIndex(slotIndex)
            ?? throw new ArgumentException("No squire is carrying that slot's trap."));
    }

    public override void DeployPressed()
    {
        if (IsValidDeployement())
            Submit(done => draft.SendWith(squire, done), OnSent, squireDeployPopupTutorial);
    }

    public override void UpdatePressed() => AskToSpeedUp(squire);

    public override void RecallPressed() => AskToAbort(squire);

    public override void UpdateInvalidPressed() => PopPrompt($"<#FAFD00>{SquireSpeedUp.Cost(squire)}</color> gems needed\nto speed up.");

    protected override void UpdateUpdateButton()
    {
        // Judged by gems, not by a changed draft as in the base. Having exactly the cost is
        // enough.
        OfferUpdate(Player.gems >= SquireSpeedUp.Cost(squire));
        updateButton.Require<Button>().Interactable = !squire.IsWaitingAtPlayer;
    }

    protected override void SetMeetsRequirementForVisualChangeFunctions() => meetsRequirementForVisualChangeFunctions = [];

    private void OnSent()
    {
        // Submit calls this after a success while the lesson is running. It has already redrawn
        // the page with the old squire object, so the squire is read again from the player's list
        // and Refresh repeated, to judge the speed-up button by the current entry.
        squire = Player.squires[Player.GetSquireSlot(squire)];
        squireVisualProgress.Init(squire);
        Refresh();
        SuccessfullyDeployedTrapWithSquire();
    }

    private void Show(Squire shown)
    {
        // Must be set before ShowFirstPage, whose Refresh reads this squire's speed-up cost.
        squire = shown;
        trapStats.gearButton.Active = false;
        squireVisualProgress.Init(shown);
        ShowFirstPage();
        squireDeployPopupTutorial?.StartTutorial();
        updateSquireTutorial?.StartTutorial();
    }
}
