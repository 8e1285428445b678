namespace Quillmoor.MiceTables;

/// <summary>One entry of the details document.</summary>
public sealed record MouseFullDataJSON(MouseFullDetailDataJSON data, string id, int ttl = 0, int version = 0);
