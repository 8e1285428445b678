namespace Quillmoor.Game;

/// <summary>A popup that waits for the screen to be free.</summary>
public sealed record QueuedPopupAndInitArgs(
    PopupTemplate fullScreenPopupPrefab, object?[] args, Action<FullScreenPopup>? exitedPopupCallback);
