/*
 * Pairs a row of slots with a list of achievements: the player presses a slot, then an earned
 * achievement, whose picture goes into that slot. Template builds the slots, and Setup then
 * empties them and asks the achievement service for the rows. The selected index is the shared
 * state; both kinds of press go through it, and placing an achievement clears it.
 */
namespace Quillmoor.Game;

/// <summary>Lets the player put earned achievements into slots. Nothing opens it, and the choice is not stored.</summary>
public sealed class AchievementShowcaseFullscreenPopup : FullScreenPopup
{
    public const int NO_SLOT_SELECTED = -1;

    private const int Slots = 3;

    public readonly List<AchievementIconElement> achievementIconElements = [];

    private SceneObject achievementElementContainer = null!;
    private int _selectedSlotIndex = NO_SLOT_SELECTED;

    public enum State
    {
        Idle,
        SelectedSlot,
    }

    public State CurrentState => SelectedSlot is null ? State.Idle : State.SelectedSlot;

    /// <summary>
    /// With nothing selected the index is -1, for which ElementAtOrDefault gives null, so the calls
    /// made through this simply do nothing.
    /// </summary>
    private AchievementIconElement? SelectedSlot => achievementIconElements.ElementAtOrDefault(_selectedSlotIndex);

    public static AchievementShowcaseFullscreenPopup Template() => Kit.Sheet<AchievementShowcaseFullscreenPopup>(popup =>
    [
        Kit.Title("Showcase"),
        Kit.Well(Kit.Row(Enumerable.Range(0, Slots).Select(popup.Slot)).Spaced(3 * Kit.Gap).Gathered(Anchor.Center)).Padded(2 * Kit.Gap),
        Kit.Caption("Click a slot, then an achievement that you have earned."),
        Kit.ScrollList(out popup.achievementElementContainer),
        Kit.CloseButton(popup),
    ]);

    public void Setup()
    {
        Init();
        foreach (var (index, slot) in achievementIconElements.Index())
            slot.Init(null, this, index);
        // The rows are added by a callback, so the list may still be empty when Setup returns.
        Services.Get<IAchievements>().Load(AddRows);
    }

    public void PressedAchievementShowcaseSlot(AchievementIconElement slot)
    {
        // Takes the frame off the old slot while its index is still known; only then may the index
        // change.
        SetAsIdle();
        _selectedSlotIndex = achievementIconElements.IndexOf(slot);
        SelectedSlot?.SetAsSelected();
    }

    public void OnAchievementElementPressed(AchievementElement row)
    {
        // With no slot selected, pressing an achievement changes nothing.
        SelectedSlot?.SetIcon(row.achievement);
        SetAsIdle();
    }

    public void SetAsIdle()
    {
        // Before the reset below, since afterwards SelectedSlot no longer finds the framed slot.
        SelectedSlot?.SetAsIdle();
        _selectedSlotIndex = NO_SLOT_SELECTED;
    }

    private SceneObject Slot(int index)
    {
        var slot = AchievementIconElement.Template(220);
        // Runs once for each index in rising order, so the list position equals the index in the
        // name.
        achievementIconElements.Add(slot);
        return slot.Owner.Pressable(slot.Pressed).Named($"Slot{index}");
    }

    private void AddRows(IReadOnlyList<IAchievement> achievements)
    {
        // The popup may have been closed while the achievements were loading.
        if (!this.IsAlive())
            return;
        foreach (var achievement in achievements)
        {
            // Achievements without a configured name are left out of the list.
            if (AchievementPictures.GetNameFromAchievementID(achievement.Id) is { } name)
                achievementElementContainer.Instantiate(AchievementElement.Template())
                    .Init(this, achievement, name, achievement.Id, achievement.Completed);
        }
    }
}
