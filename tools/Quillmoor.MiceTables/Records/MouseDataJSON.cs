namespace Quillmoor.MiceTables;

/// <summary>The attraction of one mouse.</summary>
public sealed record MouseDataJSON(AttractionJSON attraction, int id);
