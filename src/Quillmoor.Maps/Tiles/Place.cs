namespace Quillmoor.Maps;

/// <summary>Something that can be searched for. A point of interest has a map type; a street or town has none.</summary>
internal sealed record Place(string Name, GeoPoint Position, string? Type = null, int Rank = 0);
