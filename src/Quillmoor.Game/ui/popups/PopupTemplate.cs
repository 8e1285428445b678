namespace Quillmoor.Game;

/// <summary>How to make one class of popup.</summary>
public sealed record PopupTemplate(Type PopupClass, Func<FullScreenPopup> Build)
{
    public static PopupTemplate Of<T>(Func<T> build) where T : FullScreenPopup => new(typeof(T), build);
}
