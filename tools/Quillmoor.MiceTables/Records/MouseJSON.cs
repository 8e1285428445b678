namespace Quillmoor.MiceTables;

/// <summary>One entry of the attraction document.</summary>
public sealed record MouseJSON(MouseDataJSON data, string id, int ttl = 0, int version = 0);
