/*
 * Switches a menu button between three looks: pulsing, usable and greyed out. Subclasses fill the
 * requirement lists, and the two overrides near the end hand the resulting conditions and actions
 * to the base class. The looks all go through SetLook, which sets each part anew, so none depends
 * on the look before it.
 */
namespace Quillmoor.Game;

/// <summary>A button of the menu bar. Tutorial progress greys it out, shows it or makes it pulse.</summary>
public abstract partial class MenuButton : TutorialConstrainedElement
{
    public MenuBar.LayerName layerName;
    public Button menuButton = null!;
    public SceneObject loopingPointerImage = null!;

    /// <summary>Whether all of <see cref="requirementsToShow"/> must hold, or any one.</summary>
    public bool needsAllReqsToBeShown = true;

    public SoundEffectType clickSFX = SoundEffectType.ButtonMenu;

    protected BadgeIcon badgeIcon = null!;
    protected List<TutorialRequirement> requirementsToShow = [];

    /// <summary>The button pulses from each of these until the entry of <see cref="requirementsToStopPulse"/> at the same index.</summary>
    protected List<TutorialRequirement> requirementsToPulse = [];
    protected List<TutorialRequirement> requirementsToStopPulse = [];

    private SceneObject highlightGlow = null!;
    private Image menuButtonIcon = null!;
    private Image unselectableIconImage = null!;

    /// <summary>
    /// The layer's name alone is not enough: its object must be active too. Without a main GUI the
    /// answer is false.
    /// </summary>
    private bool IsLayerShown =>
        MainGUI.sharedInstance?.menuBar is { } bar && bar.activeLayerName == layerName && bar.GetActiveLayer().Owner.Active;

    public MenuBar.LayerName GetLayerName() => layerName;

    public void PlayClickSound() => AudioManager.PlayEffect(clickSFX);

    public override void Init()
    {
        base.Init();
        // A button whose own layer is open is made usable here, whatever its requirements say.
        if (IsLayerShown)
            ShowElement();
    }

    public virtual void DetermineBadgeIconValue() => badgeIcon.Hide();

    /// <summary>
    /// Zip pairs the lists by index and stops at the shorter one, so an entry without a partner has
    /// no effect. On the map's button, ShopInfoFinish starts a pulse that POILegend ends, and the
    /// second pair can then start another.
    /// </summary>
    public bool MeetsRequirementToPulse() =>
        !IsLayerShown && requirementsToPulse.Zip(requirementsToStopPulse)
            .Any(pair => pair.First.MeetsRequirement() && !pair.Second.MeetsRequirement());

    /// <summary>
    /// For an empty list All gives true and Any gives false, so a button without requirements
    /// counts as shown unless needsAllReqsToBeShown is off.
    /// </summary>
    public bool MeetsRequirementToBeShown() => needsAllReqsToBeShown
        ? requirementsToShow.All(requirement => requirement.MeetsRequirement())
        : requirementsToShow.Any(requirement => requirement.MeetsRequirement());

    /// <summary>
    /// Being the exact complement of the other two conditions, this leaves no state without a look.
    /// </summary>
    public bool MeetsRequirementToBeHidden() => !MeetsRequirementToPulse() && !MeetsRequirementToBeShown();

    public void PulseButton() => SetLook(usable: true, pulsing: true);

    public void ShowElement() => SetLook(usable: true, pulsing: false);

    public void HideElement() => SetLook(usable: false, pulsing: false);

    /// <summary>
    /// Each action stands at the index of its condition in the list below, so reorder both
    /// together.
    /// </summary>
    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [PulseButton, ShowElement, HideElement];

    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToPulse, MeetsRequirementToBeShown, MeetsRequirementToBeHidden];

    private void SetLook(bool usable, bool pulsing)
    {
        menuButton.Interactable = usable;
        menuButtonIcon.Enabled = usable;
        unselectableIconImage.Enabled = !usable;
        menuButtonIcon.Look = pulsing ? Look.Highlight : Look.Normal;
        highlightGlow.SetActive(pulsing);
        loopingPointerImage.SetActive(pulsing);
        badgeIcon.SetActive(usable);
    }
}
