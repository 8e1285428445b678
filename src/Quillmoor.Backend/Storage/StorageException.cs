namespace Quillmoor.Backend;

/// <summary>A file of the service cannot be read or written. The message is for the player; the file is left as it is.</summary>
public sealed class StorageException(string path, string problem, Exception? inner = null)
    : Exception(
        $"The saved game cannot be used and has been left as it is.\n\n{path}: {problem}\n\n"
        + "If it is damaged, put back a copy of its folder, or move that folder away to start anew.\n",
        inner);
