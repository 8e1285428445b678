namespace Quillmoor.Testing;

// Where the player is, and how they get about.
public sealed partial class Player
{
    public GeoPoint Position => Services.Get<ILocationProvider>().CurrentLocation.Position;

    /// <summary>Takes the player somewhere at once, sparing the test the walk, and lets the map catch up.</summary>
    public Player WalkTo(GeoPoint position)
    {
        Services.Get<IWalker>().MoveTo(position);
        return Settle();
    }

    /// <summary>Takes the player so many metres east and north.</summary>
    public Player Walk(double east, double north) => WalkTo(Position.Offset(east, north));

    /// <summary>The nearest point of interest of a category, such as "Museum", from the player or from another point.</summary>
    public GeoPoint NearestPlace(string category, GeoPoint? from = null)
    {
        GeocodeResponse? found = null;
        var request = new ForwardGeocodeRequest(category, from ?? Position, [ForwardGeocodeRequest.PoiType]);
        Services.Get<IGeocoder>().Forward(request, answer => found = answer);
        Step();
        return found?.Features is [var nearest, ..] ? nearest.Center : throw Failure($"There is no {category} nearby.");
    }

    /// <summary>The screen point at which the map shows a place.</summary>
    public Vector2 OnMap(GeoPoint place)
    {
        var map = Find<MapView>();
        return map.Owner.LocalToWorld(map.PositionOf(place));
    }
}
