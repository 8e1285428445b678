/*
 * Shows one cheese's details and leads on to loading or buying it. Init binds the cheese and trap
 * screen, then fills the labels and catch pool and sets the Buy More button. Both follow-up popups
 * receive this one as their parent, so that CheeseSetupPopup can close it and BuyCheesePopup can
 * call UpdateValues after a purchase.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The details of a cheese that the player might use, or buy more of.</summary>
public sealed class CheeseSelectorFullScreenPopup : ArchetypeDetailsPopup
{
    private Cheese _cheese = null!;
    private Button buyMoreButton = null!;

    protected override IEnumerable<FirstTutorialIndex> PulseSteps =>
        [FirstTutorialIndex.DeployTrapIntro, FirstTutorialIndex.ShopInfoFinish];

    private static FullScreenPopupManager Popups => FullScreenPopupManager.sharedInstance;

    public static CheeseSelectorFullScreenPopup Template() => Kit.Popup<CheeseSelectorFullScreenPopup>(popup => popup.Content(
        popup.PressedCheeseImage,
        [Kit.Button("Buy More", popup.BuyMoreButtonPressed, Tone.Confirm, "coin").As(out popup.buyMoreButton)]));

    public void Init(TrapScreen parentPopup, Cheese cheese)
    {
        (this.parentPopup, _cheese) = (parentPopup, cheese);
        UpdateValues();
        UpdateAttractionContainer();
        SetBuyMoreButtonVisibility(cheese);
    }

    /// <summary>
    /// Asks the inventory by type instead of reading _cheese.quantity, so a repeat call after a
    /// purchase shows the new count, or 0 if there is none.
    /// </summary>
    public void UpdateValues() =>
        Show(_cheese.archetype, User.sharedInstance.inventory.GetCheeseByType(_cheese.archetype.type)?.quantity ?? 0);

    public void UpdateAttractionContainer() => parentPopup.ShowCatchPool(catchPoolDisplay, cheese: _cheese.archetype);

    /// <summary>
    /// The button stays in view and is merely disabled. A player with 500 xp can press it for a
    /// cheese that needs 400 and costs coins, but not for one whose price is 0.
    /// </summary>
    public void SetBuyMoreButtonVisibility(Cheese cheese) =>
        buyMoreButton.Interactable = User.sharedInstance.xp >= cheese.archetype.xpRequired && cheese.archetype.coinRequired > 0;

    public override void UseButtonPressed() => Popups.InstantiatePopup<CheeseSetupPopup>()?.Init(parentPopup, this, _cheese);

    public void BuyMoreButtonPressed() => Popups.InstantiatePopup<BuyCheesePopup>()?.Init(parentPopup, this, _cheese);

    public void PressedCheeseImage() => Popups.InstantiatePopup<ElementImageFullScreenPopup>()?.Init(_cheese.archetype);
}
