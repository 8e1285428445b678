/*
 * Takes screenshots and saves problem reports, one queued step at a time. Each request is posted
 * to a queue private to this class, and Step pumps it. Screenshots wait in memory until Send
 * writes them beside the report, in a folder named after the UTC time. Send gives the outcome
 * first through onProgress and then, in a further step, through onComplete.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Quillmoor.Backend;

/// <summary>Saves each problem report, with its screenshots, in a folder of its own that the player can pass on.</summary>
internal sealed class LocalUserReports(
    string folder,
    IDevice device,
    Func<int, int, byte[]> captureScreen,
    TimeProvider clock,
    ILogger logger)
    : IUserReports
{
    private const int ScreenshotsKept = 3;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly CallbackQueue steps = new();
    private readonly Queue<byte[]> screenshots = [];

    public bool IsSelfReporting { get; set; }

    public void TakeScreenshot(int maxWidth, int maxHeight, Action<string> callback) => steps.Post(() =>
    {
        var png = captureScreen(maxWidth, maxHeight);
        screenshots.Enqueue(png);
        // Keeps the newest three: a fourth screenshot pushes out the first.
        if (screenshots.Count > ScreenshotsKept)
        {
            screenshots.Dequeue();
        }

        callback(Convert.ToBase64String(png));
    });

    public void CreateReport(Action<UserReport> callback) => steps.Post(() => callback(new UserReport
    {
        ProjectIdentifier = "quillmoor-world",
        DeviceMetadata =
            { new("Platform", device.Model), new("Version", device.AppVersion), new("SelfReported", IsSelfReporting.ToString()) },
    }));

    public void Send(UserReport report, Action<float, float> onProgress, Action<bool, UserReport> onComplete) => steps.Post(() =>
    {
        var saved = TrySave(report);
        // There is no progress in between: the value is 1 once the report is saved, or 0 if saving
        // failed.
        onProgress(saved ? 1 : 0, 0);
        steps.Post(() => onComplete(saved, report));
    });

    public void Step() => steps.Pump();

    private bool TrySave(UserReport report)
    {
        try
        {
            var target = Directory.CreateDirectory(Path.Combine(folder, $"{clock.GetUtcNow():yyyyMMdd-HHmmss-fff}")).FullName;
            File.WriteAllText(Path.Combine(target, "report.json"), JsonSerializer.Serialize(report, Indented));
            // The queue runs from oldest to newest, so screenshot1.png is the oldest. Saving does
            // not empty it, so a later report includes the same screenshots unless newer ones have
            // replaced them.
            foreach (var (index, png) in screenshots.Index())
            {
                File.WriteAllBytes(Path.Combine(target, $"screenshot{index + 1}.png"), png);
            }

            logger.LogInformation("Saved the report in {Folder}", target);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only file and access errors end as false; other exceptions leave this method. Files
            // written before the error stay in the folder.
            logger.LogWarning("Could not save the report: {Reason}", exception.Message);
            return false;
        }
    }
}
