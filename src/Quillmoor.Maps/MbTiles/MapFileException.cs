namespace Quillmoor.Maps;

/// <summary>A map file cannot be used. The message is one line, fit to show to the player.</summary>
public sealed class MapFileException(string path, string reason) : IOException($"The map file '{path}' {reason}.");
