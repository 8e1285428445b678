namespace Quillmoor.Engine;

/// <summary>The directions in which something may move.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
