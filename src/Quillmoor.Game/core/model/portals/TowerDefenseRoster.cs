namespace Quillmoor.Game;

/// <summary>A team for the tower-defense game: how many mice of each type it holds.</summary>
public sealed class TowerDefenseRoster : DataModel
{
    /// <summary>Enforced by the team screen, not here.</summary>
    public const int MAX_NUM_MICE_IN_ROSTER = 50;

    public int slotIndex;
    public Dictionary<int, int> miceRoster = [];

    public void AddMouse(int mouseId, int quantity) => miceRoster[mouseId] = CurrentNumMiceOfType(mouseId) + quantity;

    public void AddMouse(Mouse mouse) => AddMouse(mouse.archetype.type, mouse.quantity);

    public void RemoveMouse(int mouseId, int quantity)
    {
        if (miceRoster.ContainsKey(mouseId) && (miceRoster[mouseId] -= quantity) <= 0)
            miceRoster.Remove(mouseId);
    }

    public void RemoveMouse(Mouse mouse) => RemoveMouse(mouse.archetype.type, mouse.quantity);

    public int CurrentNumTotalMice() => miceRoster.Values.Sum();

    public int CurrentNumMiceOfType(int mouseId) => miceRoster.GetValueOrDefault(mouseId);

    /// <summary>A mouse that has left the catalogue comes without a definition.</summary>
    public List<Mouse> GetCurrentMiceRoster() => miceRoster
        .Select(entry => new Mouse { archetype = GameManager.sharedInstance.GetMouseByIndex(entry.Key)!, quantity = entry.Value })
        .ToList();

    public DataTree ToServerData()
    {
        var team = new DataTree();
        foreach (var (mouseId, count) in miceRoster)
            team.Add($"{mouseId}", count);
        return team;
    }
}
