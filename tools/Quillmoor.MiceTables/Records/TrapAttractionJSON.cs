namespace Quillmoor.MiceTables;

/// <summary>The rate of each trap, where it has one.</summary>
public sealed record TrapAttractionJSON(
    AttractionDataJSON? spring = null,
    AttractionDataJSON? treacle = null,
    AttractionDataJSON? anvil = null,
    AttractionDataJSON? sling = null,
    AttractionDataJSON? firework = null,
    AttractionDataJSON? prism = null,
    AttractionDataJSON? toolbox = null,
    AttractionDataJSON? keg = null);
