namespace Quillmoor.Game;

public static partial class Kit
{
    public const float PopupWidth = 976;

    /// <summary>A popup whose parchment panel is a column as tall as its content.</summary>
    public static T Popup<T>(Func<T, IEnumerable<SceneObject>> content) where T : FullScreenPopup, new() =>
        CustomPopup<T>(popup => Panel(content(popup)).Wide(PopupWidth));

    /// <summary>A popup whose parchment panel fills the screen below the status bar: for lists.</summary>
    public static T Sheet<T>(Func<T, IEnumerable<SceneObject>> content) where T : FullScreenPopup, new() =>
        CustomPopup<T>(popup => Panel(content(popup)).Fill(new Insets(1.5f * Gap, StatusBarHeight + 2.5f * Gap, 1.5f * Gap, 3 * Gap)));

    /// <summary>A popup with a panel of the caller's own, which grows in over the dimmed screen.</summary>
    public static T CustomPopup<T>(Func<T, SceneObject> panel) where T : FullScreenPopup, new() => Prefab.Of<T>(popup =>
        Canvas(
            0,
            Box(Palette.Dim, 0).Fill().Named("DarkBackground").As(out popup.darkBackgroundImage),
            panel(popup).Scaled(0).As(out popup.containerTransform)).As(out popup.canvas));

    /// <summary>The red button on a popup's top right corner. List it last, so that it lies on top.</summary>
    public static SceneObject CloseButton(FullScreenPopup popup) =>
        CloseButton(() => popup.CloseButtonPressed((int)FullScreenPopup.CloseSpeed.Normal));

    /// <inheritdoc cref="CloseButton(FullScreenPopup)"/>
    public static SceneObject CloseButton(Action onClick) =>
        IconButton("close", onClick, Tone.Danger).At(Anchor.TopRight, Gap, 1.5f * Gap).Named("Close");
}
