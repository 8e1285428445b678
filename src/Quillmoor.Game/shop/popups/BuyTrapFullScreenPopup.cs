/*
 * Offers a trap for coins, bounded by the purse and by a cap on how many the player may hold. Init
 * shows the item, the mice it attracts and its figures, then either locks the popup or makes the
 * offer. Confirming leads to RequestPurchase, which books the traps and coins only on a successful
 * reply.
 */
namespace Quillmoor.Game;

/// <summary>Sells a trap for coins.</summary>
public sealed class BuyTrapFullScreenPopup : QuantityPurchasePopup
{
    public const int MAX_TRAP_TO_OWN = 5;

    private TrapArchetype selectedTrap = null!;
    private Label powerText = null!;
    private Label xpRequiredText = null!;

    protected override string CurrencyName => "coins";

    protected override int TutorialTargetType => StarterPurchase.TrapType;

    protected override TutorialStep TutorialPurchaseStep => CompletedTutorials.BoughtStarterTrapStageIndex.BoughtTrap;

    /// <summary>
    /// The callback receives the popup under construction, so the two figure labels land in its own
    /// fields.
    /// </summary>
    public static BuyTrapFullScreenPopup Template() => Template<BuyTrapFullScreenPopup>("coin", largeSteps: false, popup =>
    [
        Kit.Row(
            Kit.Column(Kit.Caption("Power"), Kit.Amount("sword", out popup.powerText)).Spaced(0).Flexible(),
            Kit.Column(Kit.Caption("XP Required"), Kit.Amount("xp", out popup.xpRequiredText)).Spaced(0).Flexible()),
    ]);

    public void Init(ShopLayer layer, TrapArchetype trap)
    {
        selectedTrap = trap;
        int held = User.sharedInstance.inventory.GetTotalTrapCountOfType(trap.type);
        ShowItem(layer, trap, held);
        LoadAttractsScroll(mouse => mouse.GetCatchRate(trap), trap);
        powerText.Text = trap.power.ToString();
        xpRequiredText.Text = trap.xpRequired.ToString();
        priceText.Text = $"Price: {trap.coinRequired}";
        // One branch only, since locking makes its own empty offer. Unlocked, with 3 held and 1000
        // coins at 300 each, the purse allows 3 but the room is 5 - 3 = 2, so 2 is the most.
        if (ShopKit.IsLocked(trap))
            SetAsLockedItem(trap.coinRequired, $"Locked!\nThis trap requires <#FAFD00>{trap.xpRequired} XP</color>");
        else
            Offer(trap.coinRequired, User.sharedInstance.coins, MAX_TRAP_TO_OWN - held);
    }

    protected override void RequestPurchase(int quantity) => NetworkManager.sharedInstance.BuyTrap(selectedTrap, quantity, OnReply(() =>
    {
        User.sharedInstance.inventory.AddTrap(selectedTrap, quantity);
        User.sharedInstance.coins -= quantity * selectedTrap.coinRequired;
    }));
}
