namespace Quillmoor.Contracts;

/// <summary>A problem report. It is created with the device metadata "Platform" and "Version".</summary>
public sealed class UserReport
{
    public string ProjectIdentifier { get; init; } = "";

    public string Summary { get; set; } = "";

    public List<UserReportValue> Fields { get; } = [];

    /// <summary>The values by which reports are grouped.</summary>
    public List<UserReportValue> Dimensions { get; } = [];

    public List<UserReportValue> DeviceMetadata { get; } = [];
}
