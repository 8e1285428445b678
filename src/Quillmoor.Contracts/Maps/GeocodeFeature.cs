namespace Quillmoor.Contracts;

/// <summary>A place found. Its name has at least four comma parts, with the city third from the end.</summary>
public sealed record GeocodeFeature(GeoPoint Center, string PlaceName, string Address);
