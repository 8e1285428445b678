namespace Quillmoor.Contracts;

/// <summary>Problem reports from the player. Its callbacks run inside <see cref="Step"/>.</summary>
public interface IUserReports
{
    /// <summary>Marks the next reports as made on the player's own request.</summary>
    bool IsSelfReporting { get; set; }

    /// <summary>Delivers a PNG as Base64 text, taken on a later frame. The latest screenshots go with the next report.</summary>
    void TakeScreenshot(int maxWidth, int maxHeight, Action<string> callback);

    void CreateReport(Action<UserReport> callback);

    /// <param name="onProgress">Upload fraction, download fraction.</param>
    /// <param name="onComplete">Success, the report.</param>
    void Send(UserReport report, Action<float, float> onProgress, Action<bool, UserReport> onComplete);

    /// <summary>Does one frame's work.</summary>
    void Step();
}
