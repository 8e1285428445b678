/*
 * Gives a list row its layout, its selected look and its tutorial states. A subclass's template
 * calls Row, which fills the button, label and pointer fields; the subclass's Init then supplies
 * the data and deployedTrapPopup, which SelectorPressed needs. Presses on the card and on the use
 * button go to the subclass's overrides. OnCreate fills SetTutorialActions, from which
 * SetTutorialElement picks by number.
 */
namespace Quillmoor.Game;

/// <summary>A row of the trap screen's list of traps or of cheeses.</summary>
public abstract class ArchetypeSelector : Component, ITutorialElement
{
    /// <summary>
    /// These numbers are positions in the list that InitSetTutorialActions builds, so a change to
    /// its order or to a constant must be made in both places.
    /// </summary>
    public const int TUT_ACTION_INDEX_SHOW_AND_PULSING = 0;
    public const int TUT_ACTION_INDEX_SHOW_AND_UNSELECTABLE = 1;

    public Button detailsButton = null!;
    public Button useButton = null!;

    protected ArchetypeImageElement archetypeImageElement = null!;
    protected Label nameText = null!;
    protected Label quantityText = null!;
    protected TrapScreen deployedTrapPopup = null!;

    private TE_ButtonEvent detailButtonEvent = null!;
    private TE_ButtonEvent useButtonEvent = null!;
    private SceneObject loopingPointerImage = null!;
    private SceneObject selectedOverlay = null!;
    private SceneObject confirmButton = null!;
    private SceneObject confirmButtonLoopingPointer = null!;

    public List<Action> SetTutorialActions { get; set; } = [];

    /// <summary>
    /// Handed to the TE_ButtonEvent of both the details and the use button as the alternative to
    /// their normal action.
    /// </summary>
    public static void OpenTutErrorPopup() =>
        Prompts.Tell("You might want to select another <#FAFD00>cheese</color>.");

    public abstract bool HighlightTargetArchetypeForTutorial(int targetArchetypeId);

    public abstract void Pressed();

    public abstract void UseButtonPressed();

    public void SelectorPressed() => deployedTrapPopup.ArchetypeSelectorPressed(this);

    /// <summary>The selected row's confirming button takes the place of its use button.</summary>
    public void SetSelectedState(bool isSelected)
    {
        selectedOverlay.Active = confirmButton.Active = isSelected;
        // Opposite to the confirm button, so exactly one of the two is switched on after this
        // call.
        useButton.Owner.Active = !isSelected;
    }

    /// <summary>
    /// This pointer hangs on the confirm button, which SetSelectedState switches on, whereas
    /// loopingPointerImage hangs on the portrait and follows SetHighlighted.
    /// </summary>
    public void SetSetButtonLoopingPointerVisibility(bool visible) => confirmButtonLoopingPointer.Active = visible;

    public Button GetButtonOnClickEvent() => useButton;

    public void InitSetTutorialActions() =>
        SetTutorialActions = [SetAsTutorialElement_ShowAndPulse, SetAsTutorialElement_ShowAndUnselectable];

    /// <summary>
    /// Valid indexes are 0 and 1. Another number throws, as does a call made before
    /// InitSetTutorialActions has filled the list.
    /// </summary>
    public void SetTutorialElement(int actionIndex) => SetTutorialActions[actionIndex]();

    public void UnsetAsTutorialElement() => SetHighlighted(false);

    public void SetAsTutorialElement_ShowAndPulse() => SetHighlighted(true);

    /// <summary>
    /// Unselectable does not mean disabled here: both buttons stay interactable, and it is their
    /// TE_ButtonEvents that are switched over.
    /// </summary>
    public void SetAsTutorialElement_ShowAndUnselectable()
    {
        detailsButton.Interactable = useButton.Interactable = true;
        detailButtonEvent.SetTutorialElement(TE_ButtonEvent.TUT_SET_ACTION_INDEX_SET);
        useButtonEvent.SetTutorialElement(TE_ButtonEvent.TUT_SET_ACTION_INDEX_SET);
    }

    /// <summary>
    /// The card as a whole leads to Pressed, its use button to UseButtonPressed, and the other two
    /// buttons to the actions passed in. In the chains, As must come before With, because the
    /// TE_ButtonEvent is constructed from the button field that As has just filled.
    /// </summary>
    protected SceneObject Row(SceneObject facts, Action onDetails, string confirmCaption, Action onConfirm) => Kit.Card(
            Kit.Box(Palette.Cheese.Lighten(0.7f)).Bordered(Palette.Cheese, 8).Fill().Floating().Hidden().As(out selectedOverlay),
            Kit.Row(
                TrapKit.Portrait(out archetypeImageElement, 168).Holding(
                    Kit.Chip(Palette.Night, Kit.LightText(size: Kit.SmallText).Bold().OneLine().As(out quantityText))
                        .Bordered(Palette.Brass, 3).Padded(Insets.Symmetric(Kit.Gap, 4)).At(Anchor.BottomRight, 6, -6),
                    TrapKit.Pointer(Anchor.Bottom, 0, -70).As(out loopingPointerImage)),
                Kit.Column(Kit.Text(size: 46).Bold().Left().OneLine().As(out nameText), facts).Spaced(Kit.Gap / 2).Flexible(),
                Kit.IconButton("info", onDetails).Named("Details").As(out detailsButton)
                    .With(out detailButtonEvent, new TE_ButtonEvent(detailsButton, onDetails, OpenTutErrorPopup)),
                Kit.Button("Use", UseButtonPressed, Tone.Plain).AtLeast().Wide(230).As(out useButton)
                    .With(out useButtonEvent, new TE_ButtonEvent(useButton, UseButtonPressed, OpenTutErrorPopup)),
                Kit.Button(confirmCaption, onConfirm).AtLeast().Wide(230).Hidden().As(out confirmButton)
                    .Holding(TrapKit.Pointer(Anchor.Bottom, 70, -70).As(out confirmButtonLoopingPointer))))
        .Padded(Kit.Gap).Pressable(Pressed);

    protected override void OnCreate() => InitSetTutorialActions();

    /// <summary>
    /// The look and the pointer follow the flag, but both buttons become interactable either way,
    /// so taking the highlight off never leaves the row disabled.
    /// </summary>
    private void SetHighlighted(bool highlighted)
    {
        archetypeImageElement.GetArchetypeImage().Look = highlighted ? Look.Highlight : Look.Normal;
        loopingPointerImage.Active = highlighted;
        detailsButton.Interactable = useButton.Interactable = true;
    }
}
