namespace Quillmoor.Engine;

/// <summary>What a <see cref="Tilemap"/> holds in a cell: a picture, and perhaps an object of its own for each cell.</summary>
public class Tile
{
    public Sprite? Sprite { get; init; }

    /// <summary>Drawn beneath the sprite.</summary>
    public Tile? Backdrop { get; init; }

    /// <summary>Builds the cell's object, which is placed on the cell's lower left corner.</summary>
    public Func<SceneObject>? ObjectTemplate { get; init; }

    /// <summary>Whether what a cell shows changes with time, and not only with the cells around it.</summary>
    public virtual bool ChangesOverTime => false;

    /// <summary>What a cell shows at this moment, and by how many quarter turns anticlockwise.</summary>
    public virtual (Sprite? Sprite, int QuarterTurns) LookAt(Tilemap tilemap, GridCell cell) => (Sprite, 0);
}
