namespace Quillmoor.Maps;

/// <summary>A plot between streets, with the seed from which its houses and trees grow.</summary>
internal sealed record Block(Plot Plot, LandUse Use, ulong Seed)
{
    public bool IsBuiltUp => Use is LandUse.Houses or LandUse.Terraces;
}
