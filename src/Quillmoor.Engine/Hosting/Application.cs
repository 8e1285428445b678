namespace Quillmoor.Engine;

/// <summary>What scripts may know and ask of the program that they run in.</summary>
public static class Application
{
    public static string Version => typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static bool DeveloperMode => Runtime.Current.Options.DeveloperMode;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => Runtime.Current.QuitRequested = true;

    public static void OpenUrl(Uri address) => Services.Find<IWindowSystem>()?.OpenUrl(address);

    public static void RequestAttention() => Services.Find<IWindowSystem>()?.RequestAttention();
}
