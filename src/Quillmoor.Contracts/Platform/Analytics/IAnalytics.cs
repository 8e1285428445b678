namespace Quillmoor.Contracts;

/// <summary>The analytics service and the remote configuration that comes with it.</summary>
public interface IAnalytics
{
    /// <summary>The key of the remote configuration whose value "1" switches the debug console on.</summary>
    const string DebugConsoleKey = "debugConsole";

    bool IsRemoteConfigReady { get; }

    string RemoteConfigContent { get; }

    /// <summary>May be called more than once.</summary>
    void Initialize();

    string GetRemoteConfigValue(string key, string defaultValue);

    void DesignEvent(string name, float? value = null);

    void ProgressionEvent(ProgressionStatus status, string level1, string level2, string level3);

    void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId);

    void BusinessEvent(
        string currency,
        int amountInCents,
        string itemType,
        string itemId,
        string cartType,
        string receipt,
        string signature);
}
