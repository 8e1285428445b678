namespace Quillmoor.Backend;

/// <summary>A fault in the catalogue. The message names the file and the entry.</summary>
public sealed class CatalogueException(string message, Exception? inner = null) : Exception(message, inner);
