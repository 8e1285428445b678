/*
 * Holds the state and looks common to the coin cards, while a subclass supplies the item, the
 * press and the pulse requirements. Show fills the labels and decides between the price and the
 * lock cover. The tutorial reaches a card in two ways: through requirement lists, which choose a
 * pulsing, error or plain look, and through SetTutorialElement, which runs an action by index.
 * Both ways change the same pointer, tag color and button event, so the latest call decides what
 * is seen.
 */
namespace Quillmoor.Game;

/// <summary>The card of something sold for coins. It can be locked, and takes part in the onboarding's first purchase.</summary>
public abstract partial class CoinShopScrollItem : TutorialConstrainedElement, ITutorialElement
{
    /// <summary>
    /// These constants are positions in the list that InitSetTutorialActions builds, so the two
    /// must change together.
    /// </summary>
    public const int TUT_ACTION_INDEX_SHOW_AND_PULSING = 0;
    public const int TUT_ACTION_INDEX_SHOW_AND_UNSELECTABLE = 1;

    public Color selectableColor = Color.White;
    public Color unselectableColor = Color.Rgb(0xB4B4B4);

    protected ShopLayer shopLayer = null!;
    protected List<TutorialRequirement> tutsRequiredToPulse = [];
    protected List<TutorialRequirement> tutsRequiredToShowErrorMsg = [];

    private TE_ButtonEvent buttonEvent = null!;
    private Button selectButton = null!;
    private Box buyButton = null!;
    private SceneObject loopingPointerImage = null!;
    private ArchetypeImageElement imageElement = null!;
    private Label nameText = null!;
    private Label costText = null!;
    private SceneObject coinIconImage = null!;
    private SceneObject lockedButton = null!;
    private Label lockedText = null!;
    private string lockedNotice = "";

    public List<Action> SetTutorialActions { get; set; } = [];

    /// <summary>For a tutorial to wait on the card's press.</summary>
    public Button GetButtonOnClickEvent() => selectButton;

    public abstract void Pressed();

    public abstract void OpenTutorialErrorPopup();

    /// <summary>
    /// When no notice can be raised, the press ends without the error sound.
    /// </summary>
    public void LockedButtonPressed()
    {
        if (NotificationPopupManager.Raise<LockedItemNotificationPopup>() is not { } notice)
            return;

        notice.Init(lockedNotice);
        AudioManager.PlayEffect(SoundEffectType.Error);
    }

    public void InitSetTutorialActions() => SetTutorialActions = [ShowAndPulsing, ShowAndUnselectable];

    public void SetTutorialElement(int actionIndex) => SetTutorialActions[actionIndex]();

    /// <summary>
    /// Restores the normal tint first, then gives the button its ordinary press back.
    /// </summary>
    public void UnsetAsTutorialElement()
    {
        ShowAndPulsing();
        buttonEvent.UnsetAsTutorialElement();
    }

    protected void Show(ShopLayer layer, Archetype item, int price, int xpRequired, bool isLocked)
    {
        shopLayer = layer;
        imageElement.Init(item);
        nameText.Text = item.displayName;
        costText.Text = price.ToString();
        lockedText.Text = $"{xpRequired} XP";
        lockedNotice = $"{item.displayName} ({xpRequired} XP required)";
        // A locked card hides the coin and price and shows its cover, whose tag gives the XP
        // needed, such as "50 XP".
        coinIconImage.Active = costText.Owner.Active = !isLocked;
        lockedButton.Active = isLocked;
    }

    protected override void OnCreate() => InitSetTutorialActions();

    /// <summary>
    /// The order follows the predicates below: pulsing, error, and the plain look, whose predicate
    /// always holds.
    /// </summary>
    protected override void SetVisuallyChangeActions() =>
        visuallyChangeActions = [() => SetPulsing(true), ShowErrorLook, () => SetPulsing(false)];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [() => Holds(tutsRequiredToPulse), () => Holds(tutsRequiredToShowErrorMsg), () => true];

    /// <summary>
    /// One matching requirement is enough, and an empty list never holds, so a card without
    /// requirements keeps the plain look.
    /// </summary>
    private static bool Holds(List<TutorialRequirement> requirements) =>
        requirements.Exists(requirement => requirement.MeetsExactRequirements());

    private void SetPulsing(bool isPulsing)
    {
        selectButton.Interactable = true;
        loopingPointerImage.Active = isPulsing;
        buyButton.Color = isPulsing ? Palette.Cheese.Darken(0.15f) : Palette.Confirm;
        imageElement.GetArchetypeImage().Look = isPulsing ? Look.Highlight : Look.Normal;
        buttonEvent.UnsetAsTutorialElement();
    }

    private void ShowErrorLook()
    {
        // This has to come first, because SetPulsing releases the button event that the next call
        // sets.
        SetPulsing(false);
        buttonEvent.SetTutorialElement(0);
    }

    private void ShowAndPulsing()
    {
        selectButton.Interactable = true;
        Tint(selectableColor);
    }

    /// <summary>
    /// The button stays pressable, so that a press can bring up the explanation instead of the
    /// purchase.
    /// </summary>
    private void ShowAndUnselectable()
    {
        Tint(unselectableColor);
        buttonEvent.SetTutorialElement(0);
    }

    private void Tint(Color color)
    {
        loopingPointerImage.Active = false;
        imageElement.GetArchetypeImage().Color = color;
        buyButton.Color = Palette.Confirm * color;
    }
}
