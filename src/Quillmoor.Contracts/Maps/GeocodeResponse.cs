namespace Quillmoor.Contracts;

/// <summary>What a geocoder found, best first.</summary>
public sealed record GeocodeResponse(IReadOnlyList<GeocodeFeature>? Features);
