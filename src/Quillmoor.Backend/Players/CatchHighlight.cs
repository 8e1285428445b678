namespace Quillmoor.Backend;

/// <summary>The first sighting of a mouse, its first catch, or both at once.</summary>
public sealed record CatchHighlight(
    DateTimeOffset Time, int MouseId, int TrapId, int CheeseId, Place Place, bool FirstSeen, bool FirstCaught)
{
    internal DataTree ToTree() => new()
    {
        ["time"] = Time,
        ["mouseId"] = MouseId,
        ["trapId"] = TrapId,
        ["cheeseId"] = CheeseId,
        ["location"] = Place.ToTree(),
        ["newDiscovered"] = FirstSeen,
        ["newMouse"] = FirstCaught,
    };
}
