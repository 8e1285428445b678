/*
 * Shows one trap as a list row with its power, interval and owned count. Template wires the
 * buttons, and Init must follow to bind the trap and the trap screen. Pressing the row selects it
 * and reports the trap, after which Confirm tells the trap screen to go ahead. Use skips that step
 * and passes the trap directly to TrapSelected.
 */
namespace Quillmoor.Game;

/// <summary>One of the player's traps in the list.</summary>
public sealed class TrapArchetypeSelector : ArchetypeSelector
{
    public Trap trap = null!;

    private Label timeValueText = null!;
    private Label powerValueText = null!;

    public static TrapArchetypeSelector Template() => Prefab.Of<TrapArchetypeSelector>(row => row.Row(
        Kit.Row(Kit.Amount("sword", out row.powerValueText, 36), Kit.Amount("clock", out row.timeValueText, 36)).Gathered(Anchor.Left),
        row.ViewButtonPressed,
        "Confirm",
        row.ConfirmButtonPressed));

    public void Init(Trap trap, TrapScreen deployedTrapPopup)
    {
        (this.trap, this.deployedTrapPopup) = (trap, deployedTrapPopup);
        archetypeImageElement.Init(trap.archetype);
        nameText.Text = trap.archetype.displayName;
        timeValueText.Text = TrapKit.Interval(trap.archetype);
        powerValueText.Text = $"{trap.archetype.power}";
        // Asks the inventory by type. If the trap is not there, the null formats as an empty text
        // and not as 0.
        quantityText.Text = $"{User.sharedInstance.inventory.GetTrapByType(trap.archetype.type)?.quantity}";
    }

    public override bool HighlightTargetArchetypeForTutorial(int targetArchetypeId) => trap.archetype.type == targetArchetypeId;

    public override void Pressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        SetSelectedState(true);
        deployedTrapPopup.TrapArchetypeSelectorPressed(this, trap.archetype);
    }

    public override void UseButtonPressed()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        deployedTrapPopup.TrapSelected(trap.archetype);
    }

    /// <summary>
    /// Passes no trap, so the trap screen must already know the choice; Pressed reports it when the
    /// row is selected.
    /// </summary>
    public void ConfirmButtonPressed() => deployedTrapPopup.ConfirmButtonPressed();

    public void ViewButtonPressed() =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<TrapSelectorFullScreenPopup>(true)?.Init(deployedTrapPopup, trap);
}
