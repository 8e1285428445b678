namespace Quillmoor.Game;

/// <summary>Sells some number of one cheese or trap, bounded by the purse and by how many the player may hold.</summary>
public abstract partial class QuantityPurchasePopup : PurchasePopup
{
    public const int BUY_BUTTON_ALT_ACTION_ERROR_POPUP = 0;
    public const int BUY_BUTTON_ALT_ACTION_COMPLETE_TUTORIAL = 1;

    protected ValueIncrementorSelector valueIncrementorSelector = null!;
    protected Label priceText = null!;

    private Archetype item = null!;
    private ArchetypeImageElement imageElement = null!;
    private CatchPoolDisplay catchPoolDisplay = null!;
    private Label nameText = null!;
    private Label descriptionText = null!;
    private Label inInventoryText = null!;
    private Label buyText = null!;
    private SceneObject lockedIconImage = null!;
    private SceneObject lockedPanel = null!;
    private Label lockedText = null!;
    private TE_ButtonEvent useButtonEvent = null!;

    /// <summary>"coins" or "gems".</summary>
    protected abstract string CurrencyName { get; }

    /// <summary>The type of the item that the onboarding wants bought here.</summary>
    protected abstract int TutorialTargetType { get; }

    /// <summary>The step that the onboarding's purchase completes.</summary>
    protected abstract TutorialStep TutorialPurchaseStep { get; }

    protected virtual bool TutorialQuestionSkipsTutorialCheck => true;

    protected virtual bool PictureSkipsTutorialCheck => false;

    private string Question =>
        $"Are you sure you want to purchase <#FAFD00>{valueIncrementorSelector.GetCurrentQuantity()} {item.displayName}</color>"
        + $" for <#FAFD00>{valueIncrementorSelector.GetTotalCost()} {CurrencyName}</color>?";

    public static void ShowErrorPopup() => Prompts.RefuseForWindupMice();

    public virtual void PressedCostButton()
    {
        int quantity = valueIncrementorSelector.GetCurrentQuantity();
        AskAndHoldButton(Question, () => RequestPurchase(quantity));
    }

    /// <summary>
    /// The onboarding's purchase: its step is recorded first, and the purchase follows whatever the service says to that.
    /// </summary>
    public void PressedCostButtonAndUpdateTutIndex()
    {
        int quantity = valueIncrementorSelector.GetCurrentQuantity();
        Ask(Question, "Confirm", Confirmed, TutorialQuestionSkipsTutorialCheck);

        void Confirmed()
        {
            var step = TutorialPurchaseStep;
            TutorialManager.sharedInstance?.UpdateCompletedTutorialMapping(step);
            TutorialManager.sharedInstance?.StartTutorial(StarterPurchase.Finished);
            NetworkManager.sharedInstance.UpdateTutorialStage(step.Key, step.Step, _ => RequestPurchase(quantity));
        }
    }

    public void PressedImage() =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<ElementImageFullScreenPopup>(PictureSkipsTutorialCheck)?.Init(item);

    protected abstract void RequestPurchase(int quantity);

    protected void ShowItem(ShopLayer layer, Archetype archetype, int held)
    {
        (shopLayer, item) = (layer, archetype);
        imageElement.Init(archetype);
        nameText.Text = LocalizationManager.Localize(archetype.displayName);
        descriptionText.Text = LocalizationManager.Localize(archetype.description);
        inInventoryText.Text = $"In Inventory: {held}";
    }

    /// <summary>Lists the mice that the item attracts; with a trap, also how likely it is to hold each.</summary>
    protected void LoadAttractsScroll(Func<MouseArchetype, float> rate, TrapArchetype? trap)
    {
        var rates = GameManager.sharedInstance.availableMice.ConvertAll(mouse => KeyValuePair.Create(rate(mouse), mouse));
        catchPoolDisplay.InstantiateMouseThumbnails(rates, trap);
    }

    /// <param name="unitPrice">In the currency of the purse.</param>
    /// <param name="purse">What the player has to spend.</param>
    /// <param name="room">How many more the player may hold.</param>
    /// <param name="reserve">So many units' worth is kept back from the purse; one unit can be bought all the same.</param>
    protected void Offer(int unitPrice, int purse, int room, int reserve = 0)
    {
        int affordable = unitPrice > 0 ? purse / unitPrice : 0;
        int minimum = room > 0 && purse >= unitPrice ? 1 : 0;
        valueIncrementorSelector.Init(minimum, Math.Min(affordable - reserve, room), minimum, unitPrice);
        buyButton.Interactable = minimum > 0;
        if (room <= 0)
            valueIncrementorSelector.DisableAllButtons();
    }

    /// <param name="explanation">Shown in place of the picker, if given.</param>
    protected void SetAsLockedItem(int unitPrice, string? explanation)
    {
        Offer(unitPrice, purse: 0, room: 0);
        lockedIconImage.Active = true;
        buyText.Owner.Active = false;
        lockedPanel.Active = explanation is not null;
        lockedText.Text = explanation ?? "";
    }

    protected override void SetVisuallyChangeActions() => visuallyChangeActions =
    [
        () => useButtonEvent.SetTutorialElement(BUY_BUTTON_ALT_ACTION_COMPLETE_TUTORIAL),
        () => useButtonEvent.SetTutorialElement(BUY_BUTTON_ALT_ACTION_ERROR_POPUP),
    ];

    protected override void SetMeetsRequirementForVisualChangeFunctions() => meetsRequirementForVisualChangeFunctions =
    [
        new TutorialRequirement(StarterPurchase.Pending, () => item.type == TutorialTargetType).MeetsExactRequirements,
        new TutorialRequirement(StarterPurchase.Pending, () => item.type != TutorialTargetType).MeetsExactRequirements,
    ];
}
