namespace Quillmoor.Game.TD;

/// <summary>The object of a tile, which knows its cell.</summary>
public abstract class GameObjectTile : Component
{
    /// <summary>Moves from the cell's corner, where it is made, to the cell's centre.</summary>
    public bool offsetPosition = true;

    public GridCell gridPos { get; private set; }

    protected override void OnStart()
    {
        var position = Owner.WorldPosition;
        gridPos = new GridCell((int)position.X, (int)position.Y);
        if (offsetPosition)
        {
            Owner.WorldPosition = position + new Vector2(0.5f);
        }

        // Scenery on the tile stands among the units; marks on the ground have an order of their own.
        foreach (var picture in Owner.GetAllInChildren<Image>().Where(picture => picture.SortingOrder == 0))
        {
            picture.SortingOrder = TDLayers.Standing(Owner.WorldPosition.Y);
        }
    }
}
