namespace Quillmoor.Contracts;

/// <summary>The world that the map shows. Every member may be called from any thread.</summary>
public interface IMapData
{
    /// <summary>The credit that must be shown with the map.</summary>
    string Attribution { get; }

    /// <summary>The points of interest inside a tile of zoom 14 or finer, always in the same order.</summary>
    IReadOnlyList<PointOfInterest> GetPointsOfInterest(TileId tile);

    /// <summary>Metres above the sea.</summary>
    float GetElevation(GeoPoint point);

    /// <summary>Draws a tile <paramref name="size"/> pixels square into opaque RGBA rows, top row first.</summary>
    void DrawTile(TileId tile, int size, Span<byte> pixels);
}
