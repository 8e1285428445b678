namespace Quillmoor.Contracts;

/// <summary>A named text in a <see cref="UserReport"/>.</summary>
public sealed record UserReportValue(string Name, string? Value);
