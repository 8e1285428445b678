namespace Quillmoor.Maps;

/// <summary>The shapes of one tile, by kind.</summary>
internal sealed class VectorTile(TileId id, IEnumerable<Feature> features)
{
    public TileId Id { get; } = id;
    public ILookup<FeatureKind, Feature> Features { get; } = features.ToLookup(feature => feature.Kind);
}
