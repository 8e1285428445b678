namespace Quillmoor.Contracts;

/// <summary>A place on the map with the properties of its feature: "type" and "scalerank".</summary>
public sealed record PointOfInterest(GeoPoint Position, IReadOnlyDictionary<string, object> Properties)
{
    public const string TypeKey = "type";
    public const string ScaleRankKey = "scalerank";
}
