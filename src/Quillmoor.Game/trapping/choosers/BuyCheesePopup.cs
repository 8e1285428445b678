/*
 * Lets the player choose an amount of a cheese and sends the purchase through NetworkManager. The
 * base class runs the slider and calls back into SetBounds, GetStartingAmount and ShowAmount. When
 * the reply brings no error, the cheese and coins are booked first; then, if the popup still
 * exists, ShowPurchase refreshes the views behind it and closes it.
 */
namespace Quillmoor.Game;

/// <summary>Buys more of a cheese for coins without leaving the trap screen.</summary>
public sealed class BuyCheesePopup : CheeseAmountPopup
{
    /// <summary>
    /// Starts as an empty action, so ShowPurchase can call it without a null check.
    /// </summary>
    public Action OnCheeseBought = () => { };

    private Label totalCostText = null!;
    private Label coinsText = null!;

    /// <summary>
    /// Coins for one piece. With 250 coins and a price of 60, SetBounds allows 250 / 60 = 4, or
    /// less if the inventory has less room. The Math.Max there keeps a price of 0 from dividing by
    /// zero.
    /// </summary>
    private int Price => cheese.archetype.coinRequired;

    public static BuyCheesePopup Template() => Template<BuyCheesePopup>(
        "Amount",
        popup => Kit.Amount("coin", out popup.totalCostText, Kit.HeadingText).Set<Label>(label => label.Color = Palette.Parchment),
        popup => Kit.Column(Kit.Caption().As(out popup.coinsText), Kit.Button("Buy", popup.BuyButtonPressed).Wide(520)));

    public void BuyButtonPressed()
    {
        // Taken before the request, so the reply books what was ordered even if the slider has
        // moved since.
        var (archetype, amount) = (cheese.archetype, Amount);
        TemporarilyDisableAllButtons();
        NetworkManager.sharedInstance.BuyCheese(archetype, amount, error =>
        {
            if (!error)
            {
                User.sharedInstance.inventory.AddCheese(archetype, amount);
                User.sharedInstance.RemoveCoins(archetype.coinRequired * amount);
            }

            // The booking above concerns the player and runs even when the popup is gone; what
            // follows touches the popup itself.
            if (!this.IsAlive())
                return;

            ReenableTemporarilyDisabledButtons();
            if (!error)
                ShowPurchase();
        });
    }

    // With too few coins for one the slider stays at 1, and the service says why that cannot be bought.
    protected override void SetBounds() => (cheeseQuanitySlider.Min, cheeseQuanitySlider.Max) =
        (1, Math.Min(User.sharedInstance.coins / Math.Max(1, Price), Inventory.MAX_NUM_CHEESE - Owned));

    protected override int GetStartingAmount() => 1;

    protected override void ShowAmount()
    {
        base.ShowAmount();
        totalCostText.Text = $"{Amount * Price}";
        coinsText.Text = LocalizationManager.Localize("You have <icon=ui/coin> {0}", User.sharedInstance.coins);
    }

    private void ShowPurchase()
    {
        AudioManager.PlayEffect(SoundEffectType.Coin);
        grandparentPopup.RebuildCheeseList();
        parentPopup?.UpdateValues();
        OnCheeseBought();
        Close();
    }
}
