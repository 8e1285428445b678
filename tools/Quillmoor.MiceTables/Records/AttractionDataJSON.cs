namespace Quillmoor.MiceTables;

/// <summary>The rate of one trap, cheese or place.</summary>
public sealed record AttractionDataJSON(int linkedId, string type, float value, string? scriptData = null);
