/*
 * Builds a team's button, which hands its slot index to the layer when pressed, and shows a
 * looping pointer above it while the tutorial calls for a team. The pointer is switched by two
 * pairs of condition and action that are handed to the base class. Selection is kept apart from
 * this, in CurrentState.
 */
using static Quillmoor.Game.CompletedTutorials;

namespace Quillmoor.Game;

/// <summary>The button of one team on the portal layer. It is pointed at until the player has set up a team.</summary>
public sealed class RosterSlotSelector : TutorialConstrainedElement
{
    public Button button = null!;

    private SceneObject pointerLoopingImage = null!;

    public enum State
    {
        Unselected,
        Selected,
    }

    public int SlotIndex { get; private set; }

    /// <summary>
    /// Starts as Unselected, the enum's first value.
    /// </summary>
    public State CurrentState { get; private set; }

    public static RosterSlotSelector Template(TowerDefenseLayer layer, int slotIndex)
    {
        var slot = Prefab.Of<RosterSlotSelector>(selector =>
            Kit.Card(
                Kit.Picture(PortalKit.TeamEmblem(slotIndex)).Sized(152),
                Kit.LightText(PortalKit.TeamName(slotIndex), 36).Bold().OneLine(),
                LoopingImage.Template().Owner.At(Anchor.Top, 0, -Kit.Gap).Hidden().As(out selector.pointerLoopingImage))
                .Colored(Palette.Dusk).Bordered(Palette.Brass, 4).Spaced(0).Padded(Insets.Symmetric(Kit.Gap / 2, Kit.Gap)).Flexible()
                .Pressable(() => layer.PressedRosterSlot(slotIndex)).As(out selector.button));
        // Set only once the prefab is built. The press handler does not need it, as it captures
        // the slotIndex argument.
        slot.SlotIndex = slotIndex;
        slot.Owner.Name = $"RosterSlot{slotIndex}";
        return slot;
    }

    /// <summary>
    /// Records the state only; neither the emblem nor the pointer changes here.
    /// </summary>
    public void ChangeState(State newState) => CurrentState = newState;

    protected override void SetVisuallyChangeActions() => visuallyChangeActions = [SetAsShown, SetAsHighlight];

    /// <summary>
    /// Listed in the same order as the actions above: shown first, then highlight.
    /// </summary>
    protected override void SetMeetsRequirementForVisualChangeFunctions() =>
        meetsRequirementForVisualChangeFunctions = [MeetsRequirementToShow, MeetsRequirementToHighlight];

    private static bool MeetsRequirementToHighlight() =>
        TutorialManager.HasCompleted(FirstTutorialIndex.TowerDefenseInfo)
        && !TutorialManager.HasCompleted(FirstTutorialIndex.TowerDefenseSetTeam);

    /// <summary>
    /// The exact opposite of the highlight condition, so just one of the two holds at a time. With
    /// TowerDefenseInfo done and TowerDefenseSetTeam not, the pointer shows; once both are done, it
    /// is hidden.
    /// </summary>
    private static bool MeetsRequirementToShow() => !MeetsRequirementToHighlight();

    private void SetAsShown() => pointerLoopingImage.Active = false;

    private void SetAsHighlight() => pointerLoopingImage.Active = true;
}
