/*
 * Lines up five steps in the shop, between an opening and a closing dialogue. The cheese step
 * waits for a purchase and also subscribes to the shop layer's Refreshed callback. That callback
 * switches to the trap tab and sets up a second wait with the other tab locked. The steps and the
 * callback share shopLayer, which Template takes from the menu bar before any of them can run.
 */
namespace Quillmoor.Game;

/// <summary>An unfinished, longer shop lesson: a cheese, then a trap. Nothing starts it, and nothing ends its third step.</summary>
public sealed class ShopTutorial : TutorialScript
{
    public const int TARGET_CHEESE_TO_BUY_INDEX = StarterPurchase.CheeseType;
    public const int TARGET_TRAP_TO_BUY_INDEX = StarterPurchase.TrapType;

    private ShopLayer shopLayer = null!;
    private SceneObject shopMenuButtonPointerGO = null!;
    private TE_Image menuBarCover = null!;
    private TE_Image darkendedBackground = null!;
    private TE_DialogueSection dialogueSection = null!;
    private TE_DialogueSection dialogueSection2 = null!;

    public static ShopTutorial Template(TutorialStep step, MenuBar menuBar) => TutorialKit.Script<ShopTutorial>(step, script =>
    {
        script.shopLayer = menuBar.GetLayer<ShopLayer>(MenuBar.LayerName.SHOP);
        script.shopMenuButtonPointerGO = menuBar.GetMenuButton(MenuBar.LayerName.SHOP).loopingPointerImage;
        return
        [
            TutorialKit.MenuBarCover(out script.menuBarCover),
            TutorialKit.Backdrop(out script.darkendedBackground),
            TutorialKit.Dialogue(out script.dialogueSection, Lines.Of("shop/cheeseAndTrap")),
            TutorialKit.Dialogue(out script.dialogueSection2, Lines.Of("shop/fullyEquipped")),
        ];
    });

    protected override void SetTutorialActions() =>
        Steps(ShowDialogueSection, BuySpeckledCheese, BuyNoviceTrap, ShowShopTutorialHelperTrap, ShowDialogueSection2);

    private void ShowDialogueSection()
    {
        Talk(dialogueSection, menuBarCover, darkendedBackground);
        shopMenuButtonPointerGO.Active = false;
    }

    private void BuySpeckledCheese()
    {
        AwaitPurchase(lockedTab: shopLayer.trapsTabButtonEvent);
        // The switch to traps hangs on the shop's refresh and not on the purchase event that
        // AwaitPurchase listens to.
        shopLayer.Refreshed += SetTrapElements;
    }

    /// <summary>
    /// Runs on a refresh. The rest waits in a callback given to SetToTrapTab.
    /// </summary>
    private void SetTrapElements() => shopLayer.SetToTrapTab(() =>
    {
        AwaitPurchase(lockedTab: shopLayer.cheeseTabButtonEvent);
        // Takes itself off again, or each later refresh would go back to the trap tab. Removing
        // the last handler leaves null, hence the exclamation mark.
        shopLayer.Refreshed = (shopLayer.Refreshed - SetTrapElements)!;
    });

    /// <summary>
    /// Shows the menu bar's cover with the given tab and the premium tab, then waits for the shop's
    /// purchase event. For the cheese the given tab is the traps tab, for the trap it is the cheese
    /// tab.
    /// </summary>
    private void AwaitPurchase(TE_ButtonEvent lockedTab)
    {
        // Kept in a local so that the handler is removed from the same instance it was added to.
        var network = NetworkManager.sharedInstance;
        Show(menuBarCover, lockedTab, shopLayer.premiumTabButtonEvent);
        AddUIEventTrigger(next => network.OnBoughtShopItem += next, next => network.OnBoughtShopItem -= next);
    }

    private void BuyNoviceTrap() => GameLog.Info("HEREEEEEEE");

    private void ShowShopTutorialHelperTrap() => GameLog.Info("HEREEEEEEE 22222222222");

    private void ShowDialogueSection2()
    {
        GameLog.Info("HEREEEEEEE 88888888888");
        Talk(dialogueSection2, menuBarCover, darkendedBackground);
    }
}
