namespace Quillmoor.Contracts;

/// <summary>What a device notification shows.</summary>
public sealed record NotificationContent(string Title, string Body, string Category, string LargeIcon);
