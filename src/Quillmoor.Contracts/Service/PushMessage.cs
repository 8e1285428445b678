namespace Quillmoor.Contracts;

/// <summary>A message that the service sends unasked, such as "newQuest".</summary>
public sealed record PushMessage(string Code, DataTree? Data);
