namespace Quillmoor.MiceTables;

/// <summary>The rate of each cheese.</summary>
public sealed record CheeseAttractionJSON(
    AttractionDataJSON cheddarJSON,
    AttractionDataJSON marbleJSON,
    AttractionDataJSON goudaJSON,
    AttractionDataJSON swissJSON,
    AttractionDataJSON brieJSON,
    AttractionDataJSON goldenRindJSON);
