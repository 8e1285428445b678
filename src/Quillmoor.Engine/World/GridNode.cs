namespace Quillmoor.Engine;

/// <summary>One cell of a <see cref="GridGraph"/>.</summary>
public sealed class GridNode(GridCell cell)
{
    public GridCell Cell { get; } = cell;

    public bool Walkable { get; set; }

    /// <summary>Extra cost of stepping onto the node; a plain step costs <see cref="GridGraph.StepCost"/>.</summary>
    public int Penalty { get; set; }
}
