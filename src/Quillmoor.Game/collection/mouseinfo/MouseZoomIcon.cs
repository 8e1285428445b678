/*
 * Shows a sprite inside a bordered 200 by 300 frame, inset by 8; SetImage replaces the picture and
 * accepts null.
 */
namespace Quillmoor.Game;

/// <summary>A mouse's picture in a small frame.</summary>
public sealed class MouseZoomIcon : Component
{
    private Image mouseImage = null!;

    public static MouseZoomIcon Template() => Prefab.Of<MouseZoomIcon>(icon =>
        Kit.Box(Palette.Cream).Bordered(Palette.Walnut, 4).Sized(200, 300).Holding(Kit.Picture().Fill(8).As(out icon.mouseImage)));

    public void SetImage(Sprite? mouseSprite) => mouseImage.Sprite = mouseSprite;
}
