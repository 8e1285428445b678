namespace Quillmoor.Game.TD;

/// <summary>The mice that the player has brought to a match.</summary>
public sealed class MouseTeam
{
    public readonly List<TDMouse> unusedMice;
    public readonly List<TDMouse> usedMice;

    public MouseTeam(IReadOnlyCollection<MouseArchetype> mice)
    {
        unusedMice = [.. mice.Select(mouse => new TDMouse(this, mouse))];
        usedMice = new List<TDMouse>(mice.Count);
    }
}
