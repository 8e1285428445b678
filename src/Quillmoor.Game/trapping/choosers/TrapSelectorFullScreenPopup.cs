/*
 * Shows one trap's details and lets the player set it. Template adds three stat lines to the
 * shared content of the base class, and Init binds the trap, then fills the shared labels, the
 * stats and the catch pool. The use button notifies SelectedTrap, closes the popup and passes the
 * trap to the trap screen.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The details of a trap that the player might set.</summary>
public sealed class TrapSelectorFullScreenPopup : ArchetypeDetailsPopup
{
    /// <summary>
    /// Empty by default, so it needs no null check. It runs before the popup closes and before the
    /// trap screen learns of the choice.
    /// </summary>
    public Action SelectedTrap = () => { };

    private Trap trap = null!;
    private Label timeText = null!;
    private Label powerValueText = null!;
    private Label xpRequiredValueText = null!;

    protected override IEnumerable<FirstTutorialIndex> PulseSteps => [FirstTutorialIndex.DeployTrapIntro];

    public static TrapSelectorFullScreenPopup Template() => Kit.Popup<TrapSelectorFullScreenPopup>(popup => popup.Content(
        popup.PressedTrapImage,
        [
            TrapKit.Stat("sword", "Power", out popup.powerValueText),
            TrapKit.Stat("clock", "Springs every", out popup.timeText),
            TrapKit.Stat("xp", "XP required", out popup.xpRequiredValueText),
        ]));

    public void Init(TrapScreen parentPopup, Trap trap)
    {
        (this.parentPopup, this.trap) = (parentPopup, trap);
        // A trap that the inventory does not hold shows as 0 owned.
        Show(trap.archetype, User.sharedInstance.inventory.GetTrapByType(trap.archetype.type)?.quantity ?? 0);
        timeText.Text = TrapKit.Interval(trap.archetype);
        powerValueText.Text = $"{trap.archetype.power}";
        xpRequiredValueText.Text = $"{trap.archetype.xpRequired}";
        UpdateAttractionContainer();
    }

    public void UpdateAttractionContainer() => parentPopup.ShowCatchPool(catchPoolDisplay, trap: trap.archetype);

    public override void UseButtonPressed()
    {
        SelectedTrap();
        AudioManager.PlayEffect(SoundEffectType.ButtonAppear);
        // Comes before TrapSelected, so this popup is already closing when the trap screen acts on
        // the choice.
        Close();
        parentPopup.TrapSelected(trap.archetype);
    }

    public void PressedTrapImage() =>
        FullScreenPopupManager.sharedInstance.InstantiatePopup<ElementImageFullScreenPopup>(true)?.Init(trap.archetype);
}
