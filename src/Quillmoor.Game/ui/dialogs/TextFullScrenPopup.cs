/*
 * Shows one text on a plaque with a close button; Template creates the label that Init writes to,
 * so Init needs a popup made by Template.
 */
namespace Quillmoor.Game;

/// <summary>A short notice.</summary>
public sealed class TextFullScrenPopup : FullScreenPopup
{
    private Label displayText = null!;

    public static TextFullScrenPopup Template() => Kit.Popup<TextFullScrenPopup>(popup =>
    [
        Kit.Plaque(Kit.LightText(size: 44).As(out popup.displayText)).Padded(4 * Kit.Gap).AtLeast(height: 300),
        Kit.CloseButton(popup),
    ]);

    public void Init(string textToDisplay) => displayText.Text = textToDisplay;
}
