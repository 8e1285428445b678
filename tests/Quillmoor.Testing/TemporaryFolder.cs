namespace Quillmoor.Testing;

/// <summary>An empty folder that is removed, with all that is in it, on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
