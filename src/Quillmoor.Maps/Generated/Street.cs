namespace Quillmoor.Maps;

/// <summary>What runs along the edge of a plot. Its name is made only when somebody asks.</summary>
internal sealed record Street(FeatureKind Kind, ulong Seed)
{
    /// <summary>An edge with no street on it, such as a hedge between fields.</summary>
    public static readonly Street None = new(FeatureKind.Land, 0);

    public bool IsRoad => Kind is >= FeatureKind.MinorRoad and <= FeatureKind.PrimaryRoad;

    public float HalfWidth => IsRoad ? MapStyle.Lines[Kind].Metres / 2 + 1 : 0;

    public string Name => Names.Street(new Dice(Seed), Kind != FeatureKind.MinorRoad);
}
