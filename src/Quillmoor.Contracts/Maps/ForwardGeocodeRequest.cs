namespace Quillmoor.Contracts;

/// <summary>A search for places by name or kind, nearest to a point first, of any type unless some are given.</summary>
public sealed record ForwardGeocodeRequest(string Query, GeoPoint Proximity = default, IReadOnlyList<string>? Types = null)
{
    /// <summary>The result type of points of interest, as against streets and towns.</summary>
    public const string PoiType = "poi";
}
