namespace Quillmoor.Maps;

/// <summary>A world of vector tiles. Every member may be called from any thread.</summary>
internal interface ITileSource
{
    string Attribution { get; }

    /// <summary>Where a player starts who has no position of their own.</summary>
    GeoPoint Centre { get; }

    /// <summary>The tile itself or, beyond the source's last level, the one that holds it.</summary>
    VectorTile Read(TileId tile);

    /// <summary>The points of interest inside a tile of zoom 14 or finer.</summary>
    IEnumerable<Place> PointsOfInterestIn(TileId tile);

    /// <summary>The points of interest, streets and towns that a search from a point looks through.</summary>
    IEnumerable<Place> PlacesAround(GeoPoint point);

    Address AddressOf(GeoPoint point);

    float ElevationAt(GeoPoint point);
}
