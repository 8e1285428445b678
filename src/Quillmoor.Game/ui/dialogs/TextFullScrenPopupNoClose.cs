/*
 * Shows a text under a clock icon, on a plaque that offers the player no close button.
 */
namespace Quillmoor.Game;

/// <summary>A notice shown while waiting. Only its opener removes it.</summary>
public sealed class TextFullScrenPopupNoClose : FullScreenPopup
{
    private Label displayText = null!;
    private Image icon = null!;

    public static TextFullScrenPopupNoClose Template() => Kit.Popup<TextFullScrenPopupNoClose>(popup =>
    [
        Kit.Plaque(Kit.Icon("clock", 144).As(out popup.icon), Kit.LightText(size: 44).As(out popup.displayText)).Padded(3 * Kit.Gap),
    ]);

    public void Init(string textToDisplay) => displayText.Text = textToDisplay;

    /// <summary>
    /// Replaces the template's clock as well. A null sprite is passed on as it is; the overload
    /// without a sprite leaves the icon alone.
    /// </summary>
    public void Init(string textToDisplay, Sprite? iconToDisplay)
    {
        Init(textToDisplay);
        icon.Sprite = iconToDisplay;
    }
}
