namespace Quillmoor.Backend;

/// <summary>The kinds of thing that a player can be given.</summary>
public enum ItemKind
{
    Coins,
    Gems,
    Xp,
    Mouse,
    Trap,
    Cheese,
    Component,
    Hint,
    Squire,
}
