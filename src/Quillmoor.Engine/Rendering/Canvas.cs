namespace Quillmoor.Engine;

/// <summary>
/// Draws its object and all below it at a sorting order, free of any clipping above. On a root object it puts the tree on the
/// screen, over the world; in the world it makes what is below it count as interface.
/// </summary>
public sealed class Canvas : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Keeps a root canvas in the world, under the camera.</summary>
    public bool InWorld { get; init; }
}
