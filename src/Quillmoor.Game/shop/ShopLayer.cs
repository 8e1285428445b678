/*
 * Runs the shop screen as three tabs over two shelves: cheese and traps share the regular shelf,
 * while premium items and gem packs have their own. A tab press goes through PressTab, which shows
 * the right shelf and hands on to SelectTab; then a Show method destroys the old cards and builds
 * new ones. currentShopSubLayer remembers the open tab, so that Refresh knows which cards to
 * rebuild. Template must have filled the tab, shelf and grid fields before a tab is selected.
 */
namespace Quillmoor.Game;

/// <summary>The shop: cheese and traps for coins, premium items for gems, and gem packs from the store.</summary>
public sealed partial class ShopLayer : LayerManager
{
    private const int SquireBundleType = 2;

    /// <summary>
    /// The position in this list also picks the picture of the pack: the first shows gems0 and the
    /// sixth gems5, so a new order needs the graphics in the same order.
    /// </summary>
    private static readonly string[] GemPacks =
        ["Gem.pack.100", "Gem.pack.500", "Gem.pack.1000", "Gem.pack.3000", "Gem.pack.5000", "Gem.pack.8000"];

    public Vector2 cheeseItemSize = ShopKit.CardSize;
    public Vector2 trapItemSize = ShopKit.CardSize;
    public float cheeseItemSpacing = ShopKit.CardSpacing;
    public float trapItemSpacing = ShopKit.CardSpacing;

    /// <summary>While a tutorial sets one of these, its tab explains itself in place of opening.</summary>
    public TE_ButtonEvent cheeseTabButtonEvent = null!;

    /// <inheritdoc cref="cheeseTabButtonEvent"/>
    public TE_ButtonEvent trapsTabButtonEvent = null!;

    /// <inheritdoc cref="cheeseTabButtonEvent"/>
    public TE_ButtonEvent premiumTabButtonEvent = null!;

    public SceneObject regularScrollViewContainer = null!;
    public SceneObject premiumScrollViewContainer = null!;

    private ButtonLook cheeseTab = null!;
    private ButtonLook trapTab = null!;
    private ButtonLook premiumTab = null!;
    private ScrollView regularScrollView = null!;
    private ScrollView premiumScrollView = null!;
    private GridLayout regularScrollViewGridLayout = null!;

    /// <summary>
    /// The order matters: SelectTab uses the values 0, 1 and 2 as indexes into its array of tabs.
    /// </summary>
    public enum ShopSubLayer
    {
        Cheese,
        Trap,
        Premium,
    }

    public ShopSubLayer currentShopSubLayer { get; private set; }

    public static void OpenTutErrorPremiumTabClicked() => Prompts.Tell("Need to buy <#FAFD00>cheese</color>, not buy premium items.");

    public static void OpenTutErrorTrapsTabClicked() => Prompts.Tell("Need to buy <#FAFD00>cheese</color>, not traps.");

    public static void OpenTutErrorCheeseTabClicked() => Prompts.Tell("Need to buy a new <#FAFD00>trap</color>, not more cheese.");

    public override void InfoButtonPressed() => OpenHelp(HelpInfoFullscreenPopup.FilterType.Shop);

    public override void TransitionIn(bool transitionFromLeft, bool isInstant)
    {
        base.TransitionIn(transitionFromLeft, isInstant);
        PressedCheesesButton();
        // The tutorial steps depend on the player's saved progress, so they start at once if it is
        // loaded and otherwise when it arrives.
        if (CompletedTutorials.isLoaded)
            StartShopTutorial();
        else
            CompletedTutorials.LoadedPlayerData += (_, _) => StartShopTutorial();
    }

    public override void Refresh()
    {
        StatusBar.sharedInstance?.Refresh();
        RefreshSubLayerElements();
        base.Refresh();
    }

    /// <summary>
    /// Rebuilds the cheese or trap cards only. The premium cards are rebuilt by
    /// ShowPremiumItemsToBuy, which a tab press or the closing of a premium popup calls.
    /// </summary>
    public void RefreshSubLayerElements()
    {
        if (currentShopSubLayer == ShopSubLayer.Cheese)
            ShowCheeseToBuy();
        else if (currentShopSubLayer == ShopSubLayer.Trap)
            ShowTrapsToBuy();
    }

    public void PressedCheesesButton()
    {
        PressTab(ShopSubLayer.Cheese);
        ShowCheeseToBuy();
    }

    public void PressedTrapsButton()
    {
        PressTab(ShopSubLayer.Trap);
        ShowTrapsToBuy();
    }

    public void PressedPremiumTabButton()
    {
        PressTab(ShopSubLayer.Premium);
        ShowPremiumItemsToBuy();
    }

    /// <summary>Switches from the cheese to the traps without a sound, and calls back once only their cards are left.</summary>
    public void SetToTrapTab(Action? callback)
    {
        // Calls SelectTab and not PressTab, which would play the sound. The visibility of the
        // shelves is therefore left as it is, which suits a switch from cheese, since both use the
        // regular shelf.
        SelectTab(ShopSubLayer.Trap);
        ShowTrapsToBuy();
        StartRoutine(WaitForCards());

        IEnumerable<Wait> WaitForCards()
        {
            // The count matches once the old cards are gone: with five buyable traps, it waits
            // until the container has exactly five children.
            yield return Wait.Until(
                () => regularScrollViewContainer.Children.Count == GameManager.sharedInstance.GetAllShopBuyableTraps().Count);
            callback?.Invoke();
        }
    }

    public void ShowCheeseToBuy()
    {
        ClearGrid(cheeseItemSize, cheeseItemSpacing);
        foreach (var cheese in GameManager.sharedInstance.GetAllShopBuyableCheeses().OrderBy(cheese => cheese.coinRequired))
            regularScrollViewContainer.Instantiate(CheeseShopScrollItem.Template()).Init(this, cheese);
    }

    public void ShowTrapsToBuy()
    {
        ClearGrid(trapItemSize, trapItemSpacing);
        foreach (var trap in GameManager.sharedInstance.GetAllShopBuyableTraps().OrderBy(trap => trap.power))
            regularScrollViewContainer.Instantiate(TrapShopScrollItem.Template()).Init(this, trap);
    }

    /// <summary>
    /// Puts the bundles on offer first and the gem packs after them. It clears its own container,
    /// as ClearGrid handles only the regular shelf.
    /// </summary>
    public void ShowPremiumItemsToBuy()
    {
        premiumScrollViewContainer.DestroyChildren();
        foreach (var item in GameManager.sharedInstance.availablePremiumItems.Where(IsOnOffer))
            premiumScrollViewContainer.Instantiate(PremiumShopScrollItem.Template()).Init(this, item);

        // Gem packs take their title and price from the store, so they are left out until it is
        // initialized.
        if (!NetworkManager.sharedInstance.IsStoreInitialized)
            return;

        foreach (var (index, productId) in GemPacks.Index())
            premiumScrollViewContainer.Instantiate(GemShopScrollItem.Template()).Init(productId, index);
    }

    protected override void SetLayerName() => layerName = MenuBar.LayerName.SHOP;

    protected override void OnStart()
    {
        base.OnStart();
        // On a new layer currentShopSubLayer has its default, Cheese, so this fills the cheese
        // shelf unless another tab was chosen before.
        Refresh();
    }

    private static void StartShopTutorial()
    {
        TutorialManager.sharedInstance?.StartTutorial(StarterPurchase.Pending);
        TutorialManager.sharedInstance?.StartTutorial(StarterPurchase.Finished);
    }

    /// <summary>
    /// Both conditions must hold. A bundle of type 2 stays out until the DeploySquire step is
    /// completed, even if the player could purchase it; other types depend on
    /// CanPurchasePremiumItem alone.
    /// </summary>
    private static bool IsOnOffer(PremiumItemArcheType item) =>
        (item.type != SquireBundleType || TutorialManager.HasCompleted(CompletedTutorials.SquireInfoStageIndex.DeploySquire))
        && User.sharedInstance.CanPurchasePremiumItem(item);

    private void PressTab(ShopSubLayer subLayer)
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        premiumScrollView.Owner.Active = subLayer == ShopSubLayer.Premium;
        regularScrollView.Owner.Active = subLayer != ShopSubLayer.Premium;
        SelectTab(subLayer);
    }

    /// <summary>
    /// Marks one tab as selected and brings it to the front, then stops its shelf and scrolls it
    /// back to the start. Without the stop, a shelf still gliding from the last swipe could move
    /// off again.
    /// </summary>
    private void SelectTab(ShopSubLayer subLayer)
    {
        currentShopSubLayer = subLayer;
        ButtonLook[] tabs = [cheeseTab, trapTab, premiumTab];
        foreach (var (index, tab) in tabs.Index())
            tab.Selected = index == (int)subLayer;
        tabs[(int)subLayer].Owner.MoveToFront();

        var view = subLayer == ShopSubLayer.Premium ? premiumScrollView : regularScrollView;
        view.StopMovement();
        view.Offset = default;
    }

    /// <summary>
    /// Must run before new cards are added, since it removes what the other regular tab left behind
    /// and sets the cell size for the coming kind.
    /// </summary>
    private void ClearGrid(Vector2 cellSize, float spacing)
    {
        regularScrollViewContainer.DestroyChildren();
        (regularScrollViewGridLayout.CellSize, regularScrollViewGridLayout.Spacing) = (cellSize, spacing);
    }
}
