/*
 * Turns each analytics call into one line of text, hands it to Recorded and appends it with a UTC
 * time to a log in the folder. The event methods only format; Record does the raising, rotating
 * and writing. Configuration values are available after Initialize, while overrides work from the
 * start. A failed write is logged as a warning and does not disturb the game.
 */
using Microsoft.Extensions.Logging;

namespace Quillmoor.Backend;

/// <summary>Analytics that never leave the device: events go to "analytics.log", and "remote-config.json" is the configuration.</summary>
public sealed class AnalyticsLog(string folder, TimeProvider clock, ILogger logger) : IAnalytics
{
    /// <summary>
    /// 1,048,576 bytes. The size is checked before a line is added, so the file can end up slightly
    /// over it.
    /// </summary>
    private const long MaxFileBytes = 1 << 20;

    private DataTree? remoteConfig;

    /// <summary>Each event as its line in the log, without the time.</summary>
    public event Action<string>? Recorded;

    /// <summary>Values that hold whatever the configuration file says.</summary>
    public Dictionary<string, string> RemoteConfigOverrides { get; } = [];

    public bool IsRemoteConfigReady => remoteConfig is not null;

    public string RemoteConfigContent => remoteConfig?.ToJson() ?? "";

    /// <summary>
    /// Only the first call reads the file; later edits to it are not seen.
    /// </summary>
    public void Initialize() => remoteConfig ??= PlatformState.ReadOrEmpty(Path.Combine(folder, "remote-config.json"), logger);

    /// <summary>
    /// An override wins over the file, and the file over the default. Before Initialize the file is
    /// skipped.
    /// </summary>
    public string GetRemoteConfigValue(string key, string defaultValue) =>
        RemoteConfigOverrides.GetValueOrDefault(key) ?? remoteConfig?.GetAsText(key) ?? defaultValue;

    public void DesignEvent(string name, float? value = null) => Record(value is null ? $"design {name}" : $"design {name} {value}");

    public void ProgressionEvent(ProgressionStatus status, string level1, string level2, string level3) =>
        Record($"progression {status} {level1}:{level2}:{level3}");

    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Record($"resource {flow} {amount} {currency} {itemType}:{itemId}");

    // The receipt and its signature prove a purchase, so they are not written down.
    public void BusinessEvent(
        string currency,
        int amountInCents,
        string itemType,
        string itemId,
        string cartType,
        string receipt,
        string signature) =>
        Record($"business {amountInCents} {currency} {cartType} {itemType}:{itemId}");

    private void Record(string line)
    {
        // Raised outside the try, so listeners get the line even if writing fails, and an
        // exception of theirs reaches the caller.
        Recorded?.Invoke(line);
        try
        {
            var file = new FileInfo(Path.Combine(folder, "analytics.log"));
            // Kept before the move, because MoveTo makes the FileInfo point to the ".old" file.
            var path = file.FullName;
            if (file.Exists && file.Length > MaxFileBytes)
            {
                // Replaces the previous ".old", so at most one earlier log is kept.
                file.MoveTo(path + ".old", overwrite: true);
            }

            File.AppendAllText(path, $"{clock.GetUtcNow():u} {line}\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            logger.LogWarning("Could not record an analytics event: {Reason}", exception.Message);
        }
    }
}
