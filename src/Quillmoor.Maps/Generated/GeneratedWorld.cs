/*
 * Answers requests for tiles, places, addresses and heights by working them out from the
 * coordinates. Generate draws tiles, with Overview for zooms below 13 and planned districts from
 * there on, and the lookups read the same districts through DistrictsAround, so the names they
 * return match those on the map. The cache of plans is shared by all instances, while each
 * instance keeps its own finished tiles.
 */
namespace Quillmoor.Maps;

/// <summary>Made-up towns from pole to pole. Everything follows from the coordinates, so nothing is stored.</summary>
internal sealed class GeneratedWorld : ITileSource
{
    /// <summary>The first zoom that shows the districts themselves.</summary>
    private const int DistrictZoom = 13;
    private const double SearchedSide = 5000;
    private const double SearchedSideForTowns = 80000;

    // Plans never change, so all worlds of a process can share them.
    private static readonly BoundedCache<(int Column, int Row), District> Districts =
        new(700, cell => DistrictPlanner.Plan(cell.Column, cell.Row));

    private readonly BoundedCache<TileId, VectorTile> tiles = new(32, Generate);

    public string Attribution => "Quillmoor Survey";

    public GeoPoint Centre => new(44.2124, -0.6089);

    /// <summary>
    /// Tiles deeper than FullZoom are answered with their ancestor at that zoom, so one cached tile
    /// serves all its descendants.
    /// </summary>
    public VectorTile Read(TileId tile) => tiles[tile.Ancestor(Sketch.FullZoom)];

    /// <summary>
    /// Districts reach over tile borders, so the last filter gives each place to the one tile that
    /// holds its position.
    /// </summary>
    public IEnumerable<Place> PointsOfInterestIn(TileId tile) => DistrictsAround(Ground.Of(tile.Centre), Ground.SideOf(tile))
        .SelectMany(district => district.Places)
        .Where(place => TileId.At(place.Position, tile.Zoom) == tile);

    public IEnumerable<Place> PlacesAround(GeoPoint point)
    {
        var centre = Ground.Of(point);
        return DistrictsAround(centre, SearchedSide)
            .Where(district => !district.IsSea)
            .SelectMany(district => district.Lines
                .Where(line => line.Street.IsRoad)
                .Select(line => new Place(line.Street.Name, district.ToGeoPoint((line.From + line.To) / 2)))
                .Append(new Place(district.Name, district.ToGeoPoint(district.Outline.Centre)))
                .Concat(district.Places))
            .Concat(Gazetteer.TownsAround(centre, SearchedSideForTowns).Select(town => new Place(town.Name, town.Centre.ToGeoPoint())));
    }

    public Address AddressOf(GeoPoint point)
    {
        var at = Ground.Of(point);
        // Sea districts from the planner have no lines, so a point with no road in its
        // surroundings gets the fallback name.
        var street = DistrictsAround(at, 0)
            .SelectMany(district => district.Lines.Where(line => line.Street.IsRoad).Select(line => (district, line)))
            .OrderBy(road => DistanceTo(at, road.district, road.line))
            .Select(road => road.line.Street.Name)
            .FirstOrDefault("Open water");
        if (TutorialIsland.IsInItsWaters(at))
            return new Address(street, TutorialIsland.City, "Whisker Lagoon", "South Seas");

        var (town, county, country) = Gazetteer.NamesOf(Lattice.CellAt(at));
        return new Address(street, town, county, country);
    }

    public float ElevationAt(GeoPoint point)
    {
        var at = Ground.Of(point);
        if (TutorialIsland.IsInItsSea(at))
            return 2;

        float upland = Noise.At(21, at, 40000) / 2 + 0.5f;
        float hills = Noise.At(22, at, 2600) / 2 + 0.5f;
        // Squaring keeps middling uplands low: with upland and hills both at 0.5 and the last
        // noise at 0, the height is 12 + 175 + 55 = 242.
        return MathF.Round(12 + upland * upland * 700 + hills * 110 + Noise.At(23, at, 450) * 10, 1);
    }

    private static VectorTile Generate(TileId tile)
    {
        var sketch = new Sketch(tile);
        if (tile.Zoom < DistrictZoom)
        {
            Overview.Draw(tile, sketch);
            return sketch.Finish();
        }

        var centre = Ground.Of(tile.Centre);
        foreach (var district in DistrictsAround(centre, Ground.SideOf(tile)))
        {
            if (district == TutorialIsland.District)
                TutorialIsland.Draw(sketch);
            DistrictDrawing.Draw(district, sketch);
        }

        // The loop leaves the last district's frame behind, so it must be replaced before the
        // towns are named by their offset from the tile's centre.
        sketch.Frame = local => centre + local;
        foreach (var town in Gazetteer.TownsAround(centre, Ground.SideOf(tile)))
            sketch.Name(FeatureKind.TownName, town.Name, town.Centre - centre);
        return sketch.Finish();
    }

    private static IEnumerable<District> DistrictsAround(Ground centre, double side)
    {
        var districts = Lattice.CellsAround(centre, side).Select(cell => Districts[cell]);
        // The island's district has no lattice cell of its own here, so it is added by hand when
        // it is near enough.
        return TutorialIsland.IsWithin(centre, side) ? districts.Append(TutorialIsland.District) : districts;
    }

    /// <summary>The distance to a street as it is bent, near enough.</summary>
    private static float DistanceTo(Ground point, District district, Plot.Edge line)
    {
        const int pieces = 3;
        Vector2 At(int piece) => district.ToGround(Vector2.Lerp(line.From, line.To, (float)piece / pieces)) - point;
        // Bends each third of the street's ends into place and treats it as straight. Positions
        // are relative to the point, so the distance is measured from zero.
        return Enumerable.Range(0, pieces).Min(piece => Vector2.Zero.DistanceToSegment(At(piece), At(piece + 1)));
    }
}
