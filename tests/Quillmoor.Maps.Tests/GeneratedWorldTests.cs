/*
 * Tests the world that is computed without a map file: its places, tiles, names and search.
 * CsCheck draws random points for the broad rules, while fixed spots such as the centre and the
 * tutorial island pin down exact results. One generated world serves each test instance and is
 * disposed of after it.
 */
using CsCheck;

namespace Quillmoor.Maps.Tests;

public sealed class GeneratedWorldTests : IDisposable
{
    /// <summary>
    /// Whole hundredths of a degree are drawn and then divided, which keeps points between 84
    /// degrees south and north and 178 degrees west and east.
    /// </summary>
    private static readonly Gen<GeoPoint> Anywhere = Gen.Select(Gen.Int[-8400, 8400], Gen.Int[-17800, 17800])
        .Select((latitude, longitude) => new GeoPoint(latitude / 100.0, longitude / 100.0));

    private readonly WorldMap world = WorldMap.Generate(Survey.Font);

    public void Dispose() => world.Dispose();

    [Fact]
    public void EveryCategoryIsWithinAWalkOfAnywhere() => Anywhere.Sample(
        point =>
        {
            // The distance shrinks with the cosine of the latitude, as the ground covered by a map
            // tile does: 1500 metres at the equator, 750 at 60 degrees.
            double walk = 1500 * Math.Cos(double.DegreesToRadians(point.Latitude));
            var categories = world.PlacesWithin(point, walk).Select(place => PoiCategories.Of(place.Type));
            Assert.Equal(Enumerable.Range(0, PoiCategories.Count), categories.Distinct().Order());
        },
        iter: 60);

    [Fact]
    public void AnyTileCanBeDrawnAndAnyPointNamed() => Gen.Select(Anywhere, Gen.Int[2, 20]).Sample(
        (point, zoom) =>
        {
            // Pixels are four bytes each with alpha last, so this demands a fully opaque tile.
            Assert.All(world.Pixels(TileId.At(point, zoom)).Chunk(4), pixel => Assert.Equal(255, pixel[3]));
            // The city is not compared, so this step can fail only by throwing.
            Survey.CityIn(world.NameOf(point));
        },
        iter: 60);

    [Fact]
    public void TheWorldDependsOnNothingButCoordinates()
    {
        using var other = WorldMap.Generate(Survey.Font);
        var tile = TileId.At(world.Centre, 17);
        // The other world draws a neighbouring tile first, so the two have different histories
        // before the same tile is compared.
        other.Pixels(tile with { X = tile.X + 1 });

        Assert.Equal(world.Pixels(tile), other.Pixels(tile));
        // Keeps two equally blank tiles from passing as equal.
        Assert.True(world.CountColours(tile) > 100);
        Assert.Equal("Elm Lane, Medlarley, Aspenshire, Dunovia", world.NameOf(world.Centre));
        Assert.NotEqual(world.GetElevation(world.Centre), world.GetElevation(world.Centre.Offset(900, 0)));
    }

    [Fact]
    public void TheIslandHasOneSchoolInViewButOutOfThePlayersRange()
    {
        var island = GeoPoint.TutorialIsland;
        var school = Assert.Single(world.PlacesWithin(island, 2000), place => PoiCategories.Of(place.Type) == 9);

        Assert.InRange(island.MetresTo(school.Position), 100, 220);
        Assert.Equal("Tuvalu", Survey.CityIn(world.NameOf(island)));
    }

    [Fact]
    public void EachCategoryNameFindsItsNearestPlacesFirst()
    {
        var nearby = world.PlacesWithin(world.Centre, 1500).OrderBy(place => world.Centre.MetresTo(place.Position)).ToList();
        // Index pairs each name with its position, which serves as the category number. First
        // throws if a category has no place within 1500 metres.
        foreach (var (category, name) in PoiCategories.Names.Index())
        {
            var found = world.Search(name, world.Centre, ForwardGeocodeRequest.PoiType);

            Assert.Equal(nearby.First(place => PoiCategories.Of(place.Type) == category).Position, found[0].Center);
            // OrderBy is stable, so results at equal distances keep their order and do not fail
            // the comparison.
            Assert.Equal(found.OrderBy(feature => world.Centre.MetresTo(feature.Center)), found);
            Assert.All(found, feature => Survey.CityIn(feature.PlaceName));
        }
    }

    [Fact]
    public void StreetsAndTownsAreFoundByNameUnlessOnlyPointsOfInterestAreAskedFor()
    {
        string[] address = world.NameOf(world.Centre).Split(", ");

        Assert.Contains(world.Search(address[0].ToUpperInvariant(), world.Centre), found => found.PlaceName.StartsWith(address[0]));
        Assert.Contains(world.Search(address[1], world.Centre), found => found.PlaceName.StartsWith($"{address[1]},"));
        // The comma limits the match to a result whose whole first part is the street; a point of
        // interest on that street begins with its own name.
        Assert.DoesNotContain(world.Search(address[0], world.Centre, "poi"), found => found.PlaceName.StartsWith($"{address[0]},"));
        Assert.Empty(world.Search("xyzzy", world.Centre));
        // A query of separators alone must find nothing rather than match everything.
        Assert.Empty(world.Search(" , ", world.Centre));
    }
}
