/*
 * Edits a tower-defense team through a working roster. SetTempTowerDefenseRoster picks the slot,
 * the add and remove methods change the mice, and UpdateTowerDefenseRoster puts the result into
 * the list. Stored and working rosters are separate objects around the same miceRoster.
 */
namespace Quillmoor.Game;

// The teams for the tower-defense game.
public sealed partial class User
{
    public TowerDefenseGroup? towerDefenseGroup;
    public List<TowerDefenseRoster> towerDefenseRosters = [];

    private TowerDefenseRoster _tempTowerDefenseRoster = new();

    public TowerDefenseRoster? GetTowerDefenseRosterByIndex(int slotIndex) => towerDefenseRosters.ElementAtOrDefault(slotIndex);

    public TowerDefenseRoster GetTempTowerDefenseRoster() => _tempTowerDefenseRoster;

    /// <summary>Starts editing a roster. The team screen relies on the stored one sharing the counts, and so changing at once.</summary>
    public void SetTempTowerDefenseRoster(int slotIndex)
    {
        // An index outside the list leaves the previous working roster in place.
        if (GetTowerDefenseRosterByIndex(slotIndex) is { } stored)
            _tempTowerDefenseRoster = SharingCountsWith(stored);
    }

    public void UpdateTowerDefenseRoster_Add(int slotIndex, int mouseId, int quantity)
    {
        // The index only has to name an existing slot; the change goes to the working roster, so
        // SetTempTowerDefenseRoster must have picked that slot first.
        if (HasRoster(slotIndex))
            _tempTowerDefenseRoster.AddMouse(mouseId, quantity);
    }

    public void UpdateTowerDefenseRoster_Remove(int slotIndex, int mouseId, int quantity)
    {
        if (HasRoster(slotIndex))
            _tempTowerDefenseRoster.RemoveMouse(mouseId, quantity);
    }

    public void UpdateTowerDefenseRoster(int slotIndex)
    {
        // Assigning past the end of the list would throw, so an unknown slot is ignored.
        if (HasRoster(slotIndex))
            towerDefenseRosters[slotIndex] = SharingCountsWith(_tempTowerDefenseRoster);
    }

    private static TowerDefenseRoster SharingCountsWith(TowerDefenseRoster roster) =>
        new() { slotIndex = roster.slotIndex, miceRoster = roster.miceRoster };

    private bool HasRoster(int slotIndex) => GetTowerDefenseRosterByIndex(slotIndex) is not null;
}
