/*
 * Checks what a WorldMap answers when it is opened on a database made by MapFile or generated
 * without one, and which files it refuses to open. The tests pass themselves as the logger, so
 * what the world logs lands in the warnings list, where the damaged-tile test counts it. Questions
 * about places, names and colours go through the extension methods of Survey. The class mapping is
 * tested alone, without a world.
 */
using Microsoft.Extensions.Logging;

namespace Quillmoor.Maps.Tests;

public sealed class MapFileTests : ILogger
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this starts empty and holds the messages
    /// of one case.
    /// </summary>
    private readonly List<string> warnings = [];

    [Fact]
    public void AFileGivesItsPlacesItsNamesAndTilesBeyondItsLastLevel()
    {
        using var file = new MapFile();
        using var world = WorldMap.Open(file.Path, Survey.Font, this);

        Assert.InRange(world.Centre.MetresTo(MapFile.Village.Centre), 0, 1);
        Assert.Equal("© Surveyors", world.Attribution);
        var museum = Assert.Single(world.PlacesWithin(world.Centre, 700));
        Assert.Equal("Museum", museum.Type);
        Assert.Equal("Rue Verte, Brie  Upper, Outskirts, Earth", world.NameOf(world.Centre));
        Assert.Equal(museum.Position, Assert.Single(world.Search("musee fromage", world.Centre)).Center);
        Assert.True(world.CountColours(TileId.At(museum.Position, 18)) > 1);
        Assert.Contains(world.PlacesWithin(GeoPoint.TutorialIsland, 300), place => PoiCategories.Of(place.Type) == 9);
        // The returned city is not used. The check lies in the asserts of CityIn, which must also
        // hold for a point far from the village.
        Survey.CityIn(world.NameOf(new GeoPoint(-40, -100)));
    }

    [Fact]
    public void AFileCoversItsStatedBoundsOrElseItsTiles()
    {
        using var file = new MapFile();
        using var world = WorldMap.Open(file.Path, Survey.Font, this);
        using var generated = WorldMap.Generate(Survey.Font);

        Assert.True(world.Covers(MapFile.Village.Centre));
        Assert.True(world.Covers(MapFile.Damaged.Centre));
        Assert.False(world.Covers(MapFile.Village.Centre.Offset(0, 2000)));
        Assert.True(generated.Covers(new GeoPoint(-40, -100)));
        // The west edge, 170, is greater than the east edge, -170, so the box spans the 180th
        // meridian: longitude 179 is inside and 0 is outside.
        Assert.True(new GeoBox(170, -10, -170, 10).Covers(new GeoPoint(0, 179)));
        Assert.False(new GeoBox(170, -10, -170, 10).Covers(new GeoPoint(0, 0)));
    }

    [Fact]
    public void ADamagedTileIsSkippedWithOneWarning()
    {
        using var file = new MapFile();
        using var world = WorldMap.Open(file.Path, Survey.Font, this);

        Assert.Empty(world.GetPointsOfInterest(MapFile.Damaged));
        Assert.Equal(1, world.CountColours(MapFile.Damaged));
        // The damaged tile was asked for twice, for its places and for its picture, yet
        // Assert.Single fails unless there is exactly one message.
        Assert.Contains(MapFile.Damaged.ToString(), Assert.Single(warnings));
    }

    [Fact]
    public void AMissingOrForeignFileIsRefusedInOneLine()
    {
        using var pictures = new MapFile(format: "png");
        // With no format in the metadata, the tile's own bytes must give the pictures away: these
        // are the PNG signature and the start of its IHDR chunk.
        using var unsaidPictures = new MapFile(format: null, village: [0x89, .. "PNG\r\n"u8, 0x1A, (byte)'\n', 0, 0, 0, 13, .. "IHDR"u8]);
        using var otherSchema = new MapFile(layers: """{"vector_layers":[{"id":"parcels"}]}""");
        (string Path, string Reason)[] cases =
        [
            ("nowhere.mbtiles", "does not exist"),
            (Survey.Font, "is not an MBTiles file"),
            (pictures.Path, "holds pictures, not vector tiles"),
            (unsaidPictures.Path, "holds pictures, not vector tiles"),
            (otherSchema.Path, "is not in the OpenMapTiles schema"),
        ];
        // The whole message is compared, so extra detail or a second line fails too, as does an
        // exception of a derived type.
        foreach (var (path, reason) in cases)
            Assert.Equal($"The map file '{path}' {reason}.", Assert.Throws<MapFileException>(() => WorldMap.Open(path, "", this)).Message);
    }

    [Theory]
    [InlineData("amenity", "place_of_worship", "Place Of Worship")]
    [InlineData("railway", "station", "Train Station")]
    [InlineData("library", "books", "Retail")]
    [InlineData("shop", "cheese", "Retail")]
    [InlineData("golf", "miniature_golf", "Golf")]
    [InlineData("town_hall", "courthouse", "Courthouse")]
    [InlineData("bus", "bus_stop", null)]
    [InlineData("", "", null)]
    public void ClassesBecomeMapTypes(string @class, string subclass, string? type) =>
        Assert.Equal(type, OpenMapTilesSchema.TypeOf(@class, subclass));

    /// <summary>
    /// Keeps the formatted text and drops the level, so a message of any level counts as a warning
    /// here.
    /// </summary>
    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
        warnings.Add(format(state, error));

    bool ILogger.IsEnabled(LogLevel level) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;
}
