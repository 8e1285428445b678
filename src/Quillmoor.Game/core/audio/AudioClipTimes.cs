namespace Quillmoor.Game;

/// <summary>A sound of a story panel, and the second of the panel's time at which it plays.</summary>
public sealed record AudioClipTimes(AudioClip audioClip, float audioClipStartTime);
