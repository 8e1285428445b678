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

    /// <summary>The English name of the system's language, such as "French"; "Unknown" for one that the game has no name for.</summary>
    string Language { get; }

    bool HasLocationPermission { get; }

    void RequestLocationPermission();

    /// <summary>Gives the game the whole screen: a translucent status bar and no navigation bar, where the device has such bars.</summary>
    void DrawBehindSystemBars();

    /// <summary>Opens the game's page in the platform store.</summary>
    void OpenStorePage();
}
