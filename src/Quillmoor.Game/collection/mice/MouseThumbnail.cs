/*
 * Fills a card from a Mouse, opens that mouse's popup when pressed and takes part in tutorials.
 * InitWithMouse must run before the card can be pressed or highlighted, because Clicked and the
 * tutorial methods read the mouse it stores. Closing the popup calls OnExitedPopup, which brings
 * the tracking icon and the marks up to date. Tutorials choose a look by its index in
 * SetTutorialActions, and each look ends in SetTutorialLook.
 */
using static Quillmoor.Game.ArchetypeImageElement;

namespace Quillmoor.Game;

/// <summary>The card of one mouse. It gives away only as much as the player has earned.</summary>
public sealed partial class MouseThumbnail : Component, ITutorialElement
{
    /// <summary>
    /// This index and the next are positions in the list that InitSetTutorialActions builds, so
    /// both places must change together.
    /// </summary>
    public const int TUT_ACTION_INDEX_SHOW_AND_PULSING = 0;
    public const int TUT_ACTION_INDEX_SHOW_AND_UNSELECTABLE = 1;
    public const string UNKNOWN_NAME = "???";

    public Mouse mouse = null!;
    public Button button = null!;

    /// <summary>Lets the card open its popup while a tutorial runs, for a tutorial that asks for the press.</summary>
    private bool isPointedAt;

    private Image mouseNameHeader = null!;
    private Box border = null!;
    private Label mouseName = null!;
    private Label mouseQuantity = null!;
    private CardWindow window = null!;
    private ArchetypeImageElement mouseImageElement = null!;
    private Image trackedIcon = null!;
    private Image glitter = null!;
    private SceneObject newIconGO = null!;
    private SceneObject hintIconGO = null!;
    private SceneObject loopingPointerImage = null!;

    public List<Action> SetTutorialActions { get; set; } = [];

    /// <summary>Even a hint that has been used up gives the name away.</summary>
    public static bool IsNameKnown(Mouse mouse) => mouse.quantity != 0 || User.sharedInstance.collection.MouseHasHint(mouse.archetype);

    public void InitWithMouse(Mouse mouse, bool clickable)
    {
        this.mouse = mouse;
        var archetype = mouse.archetype;
        mouseNameHeader.Sprite = Rarities.Header(archetype.rarity);
        SetBorder(archetype.rarity);
        mouseName.Text = IsNameKnown(mouse) ? archetype.displayName : UNKNOWN_NAME;
        SetQuantity(mouse.quantity);
        button.Interactable = clickable;
        trackedIcon.Enabled = mouse.IsTracked;
        DetermineIconPrompt(mouse);

        bool isOwned = mouse.quantity > 0;
        bool isHinted = User.sharedInstance.collection.MouseHasHint(archetype);
        // A mouse that is not owned appears in grey if the player has a hint, and as a silhouette
        // if not. An owned one ignores this and keeps its full colours.
        var hiddenLook = isHinted ? ForcedShaderState.GreyScale : ForcedShaderState.Silhouette;
        mouseImageElement.Init(archetype, isOwned ? ForcedShaderState.None : hiddenLook);
        mouseImageElement.SetForcedStateBackgroundShader(isOwned ? ForcedShaderState.None : ForcedShaderState.GreyScale);
        window.Frame(archetype);
        // Epic is 3, so an owned mouse of rarity 3 or 4 glitters, while a rarity of 2 does not.
        glitter.Enabled = isOwned && archetype.rarity >= Rarities.Epic;
    }

    public void SetQuantity(int quantity) => mouseQuantity.Text = $"{quantity}";

    /// <summary>
    /// An unknown rarity leaves the border as it is, which on a fresh card is the common colour
    /// from the template.
    /// </summary>
    public void SetBorder(int rarity)
    {
        if (Rarities.IsKnown(rarity))
            border.Color = Rarities.All[rarity].Color;
    }

    /// <summary>
    /// Both marks sit in the top right corner, so the hint gives way when the mouse is new as well.
    /// </summary>
    public void DetermineIconPrompt(Mouse mouse)
    {
        var collection = User.sharedInstance.collection;
        newIconGO.Active = collection.IsNewAndNotSeen(mouse.archetype.type);
        hintIconGO.Active = !newIconGO.Active && collection.IsHintAndNotSeen(mouse.archetype.type);
    }

    public void Clicked()
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        // The manager may return no popup, and then the press has no effect beyond its sound.
        if (FullScreenPopupManager.sharedInstance.InstantiatePopup<MouseInfoFullScreenPopup>(isPointedAt) is not { } popup)
            return;

        popup.Init(mouse);
        popup.exitedPopupCallback += OnExitedPopup;
    }

    public void OnExitedPopup(FullScreenPopup popup)
    {
        // The card can be destroyed while the popup is open, for example when the shelves are
        // filled again, and its parts must not be touched after that.
        if (!this.IsAlive())
            return;

        // The popup has a track button, so tracking may have changed since the card was filled.
        // Both marks go out because the player has now opened this mouse.
        trackedIcon.Enabled = mouse.IsTracked;
        newIconGO.Active = hintIconGO.Active = false;
    }

    public bool HighlightTargetMouseThumbnailForTutorial(int targetMouseId) => mouse.archetype.type == targetMouseId;

    public bool HighlightTargetMouseThumbnailForTutorial(List<int> targetMouseIds) => targetMouseIds.Contains(mouse.archetype.type);

    public Button GetButtonOnClickEvent() => button;

    /// <summary>
    /// The order must match the two index constants: 0 pulses, 1 makes the card unselectable.
    /// </summary>
    public void InitSetTutorialActions() => SetTutorialActions = [ShowAndPulse, ShowAndUnselectable];

    /// <summary>
    /// Works only after OnCreate has filled the list; an index other than 0 or 1 throws.
    /// </summary>
    public void SetTutorialElement(int actionIndex) => SetTutorialActions[actionIndex]();

    public void UnsetAsTutorialElement() => SetTutorialLook(usable: true, pulsing: false);

    public void ShowAndPulse() => SetTutorialLook(usable: true, pulsing: true);

    public void ShowAndUnselectable() => SetTutorialLook(usable: false, pulsing: false);

    protected override void OnCreate() => InitSetTutorialActions();

    private void SetTutorialLook(bool usable, bool pulsing)
    {
        button.Interactable = usable;
        mouseImageElement.Init(mouse.archetype);
        if (pulsing)
            mouseImageElement.GetArchetypeImage().Look = Look.Highlight;
        // The flag and the pointer change together, so Clicked asks for a popup during a tutorial
        // exactly while the pointer is on.
        loopingPointerImage.Active = isPointedAt = pulsing;
    }
}
