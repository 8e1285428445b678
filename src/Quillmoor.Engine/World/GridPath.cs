namespace Quillmoor.Engine;

/// <summary>The centres of the cells from a start to an end, one unit apart; empty when the two cannot be joined.</summary>
public sealed class GridPath(IReadOnlyList<Vector2> points)
{
    public IReadOnlyList<Vector2> Points { get; } = points;

    public bool Error => Points.Count == 0;
}
