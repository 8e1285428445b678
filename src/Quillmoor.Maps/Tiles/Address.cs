namespace Quillmoor.Maps;

/// <summary>Where a point lies, from the nearest street outwards.</summary>
internal sealed record Address(string Street, string City, string Region, string Country);
