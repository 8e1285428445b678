namespace Quillmoor.Backend;

/// <summary>This computer. The game service runs in the same process, so it is reachable with or without a network.</summary>
public sealed class LocalDevice(string appVersion, IPlatformDialogs dialogs) : IDevice
{
    public string Model => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "Mac" : "Linux";

    public string Name => "Desktop";

    public string PushPlatform => "unknown";

    public string AppVersion => appVersion;

    public NetworkReachability Reachability { get; set; } = NetworkReachability.ViaLocalNetwork;

    public string Language { get; set; } = LanguageNames.OfEnvironment();

    /// <summary>A desktop has no such permission to withhold.</summary>
    public bool HasLocationPermission { get; set; } = true;

    public void RequestLocationPermission()
    {
    }

    /// <summary>The game already fills its window.</summary>
    public void DrawBehindSystemBars()
    {
    }

    public void OpenStorePage() => dialogs.Show(new PlatformDialog(
        "Thank You!",
        "This edition of Quillmoor World has no store page, but we are glad that you would have rated it.",
        new PlatformDialog.Choice("Close")));
}
