/*
 * Lets the player pick one of several entries, each pairing a shown string with a number that is
 * reported to the owner. Init must run first: it builds the items, works out the open size and
 * ends closed. A press on the header toggles the panel; a press on an item comes back through
 * CustomDropDownItemPressed, which reports the value, updates the header and closes. Opening and
 * closing both go through SetExpanded, which kills running tweens before new ones start.
 * Separately, tutorial progress sets a state that decides whether a looping pointer may show.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>A header that shows the chosen entry, and unrolls a panel of all entries when pressed.</summary>
public sealed partial class CustomDropDown : TutorialConstrainedElement
{
    public const int NORMAL_PREFAB_INDEX = 0;
    public const int MOST_WANTED_PREFAB_INDEX = 1;
    public const int MOUSE_INFO_PREFAB_INDEX = 2;

    private const float CONTAINER_WIDTH = 1400;
    private const float EXPANSION_MIN_HEIGHT = 315;
    private const float EXPANSION_MARGIN = 230;
    private const float EXPANSION_TIME = 0.75f;
    private const float CONTRACT_TIME = 0.66f;
    private const float SPRITE_TRANSITION_TIME = 0.25f;

    /// <summary>The open panel makes room for this many entries; more of them scroll.</summary>
    public int maxNumElementsToShow = 5;
    public Button headerButton = null!;
    public Label headerText = null!;

    /// <summary>The template of each kind of entry, by its prefab index. A screen adds the kinds that it uses.</summary>
    public readonly Dictionary<int, Func<CustomDropDownItem>> customDropDownItemPrefabs =
        new() { [NORMAL_PREFAB_INDEX] = CustomDropDownItem.Template };

    private PressedDelegate? method;
    /// <summary>
    /// Parallel to buttonStrings: an entry's index picks its value here, so this list must be at
    /// least as long.
    /// </summary>
    private IReadOnlyList<int> buttonValues = [];
    private IReadOnlyList<string> buttonStrings = [];
    private VerticalLayout content = null!;
    private SceneObject outsideArea = null!;
    private Image toggleIcon = null!;
    private Graphic dropdownBackgroundImageClosed = null!;
    private SceneObject dropdownBackgroundImageOpened = null!;
    private Graphic dropdownBackgroundImage = null!;
    private CanvasGroup contentCanvasGroup = null!;
    private LoopingImage loopingPointerImage = null!;
    private Canvas? raisedCanvas;
    private State currentState;
    private Tween? expansionTweener;
    private Tween? transitionSequence;

    public delegate void PressedDelegate(int value);

    public enum State
    {
        Normal,
        HighlightMostWanted,
    }

    /// <summary>The panel is open or opening.</summary>
    public bool expanded { get; private set; }

    public Vector2 expansionSizeDelta { get; private set; }

    /// <summary>Builds the entries and shows one in the header, without reporting it.</summary>
    public void Init(
        PressedDelegate method,
        IReadOnlyList<int> buttonValues,
        IReadOnlyList<string> buttonStrings,
        IReadOnlyList<int>? prefabToUseIndex,
        int initialIndex)
    {
        (this.method, this.buttonValues, this.buttonStrings) = (method, buttonValues, buttonStrings);
        content.Owner.DestroyChildren();
        // Only the first maxNumElementsToShow entries add height. With normal entries 170 tall, a
        // spacing of 10 and a padding of 20 above and below, five or more entries give 230 + 40 +
        // 5 * 180 = 1170.
        float height = EXPANSION_MARGIN + content.Padding.Vertical;
        foreach (var (index, text) in buttonStrings.Index())
        {
            // A given prefabToUseIndex must cover every entry, and its numbers must be keys of
            // customDropDownItemPrefabs, or the lookup throws. Null makes all entries normal.
            var item = content.Owner.Instantiate(customDropDownItemPrefabs[prefabToUseIndex?[index] ?? NORMAL_PREFAB_INDEX]());
            item.Init(this, index, text);
            if (index < maxNumElementsToShow)
                height += content.Spacing + item.Owner.Height;
        }

        ShowInHeader(initialIndex);
        expansionSizeDelta = new Vector2(CONTAINER_WIDTH, height);
        CloseExpansion();
    }

    public int GetButtonValueAtIndex(int index) => buttonValues[index];

    public void ToggleExtension()
    {
        AudioManager.PlayEffect(expanded ? SoundEffectType.ButtonClose : SoundEffectType.ButtonMenu);
        if (expanded)
            CloseExpansion();
        else
            OpenExpansion();
    }

    public void OpenExpansion()
    {
        SetExpanded(true);
        // Draws one step above the nearest parent canvas, or at 1 if there is none. A list
        // reopened before its closing fade has ended still has its canvas, which is then kept.
        raisedCanvas ??= Owner.Add(new Canvas { SortingOrder = (Owner.GetInParents<Canvas>()?.SortingOrder ?? 0) + 1 });
        dropdownBackgroundImage.Enabled = true;
        dropdownBackgroundImageOpened.SetActive(true);
        contentCanvasGroup.Alpha = 1;
        expansionTweener = dropdownBackgroundImageOpened.TweenSizeDelta(expansionSizeDelta, EXPANSION_TIME).Eased(Ease.OutElastic);
        transitionSequence = dropdownBackgroundImage.TweenAlpha(0.5f, SPRITE_TRANSITION_TIME);
    }

    public void CloseExpansion()
    {
        SetExpanded(false);
        expansionTweener = dropdownBackgroundImageOpened
            .TweenSizeDelta(new Vector2(CONTAINER_WIDTH, EXPANSION_MIN_HEIGHT), CONTRACT_TIME)
            .Eased(Ease.InExpo);
        // The longest fade here takes 0.2 seconds, so the panel is switched off while its 0.66
        // second shrink is still under way.
        transitionSequence = Owner.Sequence()
            .Insert(0, contentCanvasGroup.TweenAlpha(0, 0.075f))
            .Insert(0, dropdownBackgroundImage.TweenAlpha(0, 0.2f))
            .OnComplete(() =>
            {
                raisedCanvas?.Remove();
                raisedCanvas = null;
                dropdownBackgroundImage.Enabled = false;
                dropdownBackgroundImageOpened.SetActive(false);
            });
    }

    /// <summary>
    /// Stops only the size change. The fade goes on, so a closing panel is still switched off at
    /// its end.
    /// </summary>
    public void KillExpansionTween() => expansionTweener?.Kill();

    public void CustomDropDownItemPressed(int index)
    {
        AudioManager.PlayEffect(SoundEffectType.ButtonMenu);
        // The callback runs before the header changes. If it calls Init with other entries,
        // ShowInHeader looks the index up in the new strings.
        method?.Invoke(buttonValues[index]);
        ShowInHeader(index);
        CloseExpansion();
    }

    /// <summary>
    /// The order matches meetsRequirementForVisualChangeFunctions, highlight first and normal
    /// second; change both lists together.
    /// </summary>
    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [HighightExpansionButton, SetAsNormal];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToHighlight, MeetsRequirementToBeNormal];

    private static bool MeetsRequirementToHighlight() =>
        TutorialManager.HasCompleted(MostWantedInfoStageIndex.PromptToClickMenuBar)
        && !TutorialManager.HasCompleted(MostWantedInfoStageIndex.ShowedMostWantedInfo);

    /// <summary>
    /// As the exact opposite of the highlight condition, it ensures that one of the two holds at
    /// any time.
    /// </summary>
    private static bool MeetsRequirementToBeNormal() => !MeetsRequirementToHighlight();

    private void HighightExpansionButton() => SetState(State.HighlightMostWanted);

    private void SetAsNormal() => SetState(State.Normal);

    private void SetState(State state)
    {
        currentState = state;
        RefreshPointer();
    }

    private void SetExpanded(bool open)
    {
        expanded = open;
        // A closing sequence left running would switch off the panel at its end, even if the panel
        // had been opened again meanwhile.
        KillExpansionTween();
        transitionSequence?.Kill();
        toggleIcon.Sprite = Art.Get(open ? "ui/up" : "ui/down");
        dropdownBackgroundImageClosed.Enabled = !open;
        contentCanvasGroup.Interactable = open;
        outsideArea.SetActive(open);
        RefreshPointer();
    }

    /// <summary>
    /// Worked out anew when the state is set and when the panel opens or closes. Without a MainGUI
    /// the layer comparison is false, so the pointer stays hidden.
    /// </summary>
    private void RefreshPointer() => loopingPointerImage.GetLoopingImage().Enabled =
        currentState == State.HighlightMostWanted
        && !expanded
        && MainGUI.sharedInstance?.menuBar.activeLayerName == MenuBar.LayerName.TOWER_DEFENSE;

    /// <summary>
    /// An index outside the list, such as -1 for no choice, gives an empty text instead of an
    /// exception.
    /// </summary>
    private void ShowInHeader(int index) => headerText.Text = LocalizationManager.Localize(buttonStrings.ElementAtOrDefault(index) ?? "");
}
