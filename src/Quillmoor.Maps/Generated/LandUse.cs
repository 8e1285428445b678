namespace Quillmoor.Maps;

/// <summary>What a block is given over to.</summary>
internal enum LandUse
{
    Houses,
    Terraces,
    Park,
    Wood,
    Pond,
    Lake,
    Fields,
    Golf,
    Cemetery,
    Sports,
    Square,
    Church,
    Institution,
}
