namespace Quillmoor.Contracts;

/// <summary>A scheduled or delivered device notification; the trigger time is local.</summary>
public sealed record LocalNotification(string Id, NotificationContent Content, DateTime NextTriggerTime, bool IsOpened = false);
