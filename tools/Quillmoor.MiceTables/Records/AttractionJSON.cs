namespace Quillmoor.MiceTables;

/// <summary>What draws a mouse.</summary>
public sealed record AttractionJSON(TrapAttractionJSON trap, CheeseAttractionJSON cheese, LocationAttractionJSON location);
