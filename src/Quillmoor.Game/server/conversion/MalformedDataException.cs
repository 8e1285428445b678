namespace Quillmoor.Game;

/// <summary>A data tree from the service lacks a required part or contradicts itself.</summary>
public sealed class MalformedDataException(string message) : Exception(message);
