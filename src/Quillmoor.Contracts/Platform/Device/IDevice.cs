namespace Quillmoor.Contracts;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    string Model { get; }

    string Name { get; }

    /// <summary>"android", "ios" or "unknown".</summary>
    string PushPlatform { get; }

    string AppVersion { get; }

    NetworkReachability Reachability { get; }

    /// <summary>Opens the game's page in the platform store.</summary>
    void OpenStorePage();
}
