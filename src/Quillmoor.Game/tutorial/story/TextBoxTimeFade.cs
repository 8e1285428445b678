namespace Quillmoor.Game;

/// <summary>A text box, transparent at first, and the video time at which it fades in.</summary>
public sealed record TextBoxTimeFade(CanvasGroup canvasGroup, float fadeInStartTime);
