/*
 * Builds the tile of a concrete menu button and fills the private fields that the other half of
 * the class later switches on and off. Two copies of one icon lie on the same spot in a holder,
 * and the grey copy starts disabled, so the tile begins in its usable look.
 */
namespace Quillmoor.Game;

public abstract partial class MenuButton
{
    private const float ICON_SIZE = 128;

    /// <summary>A tile whose foot lies below the edge of the screen. The menu bar moves and scales <paramref name="iconHolder"/>.</summary>
    internal static T Template<T>(MenuBar.LayerName layerName, string icon, Action onPressed, out SceneObject iconHolder)
        where T : MenuButton, new()
    {
        // The lambda below cannot capture an out parameter, so it works through this local; the
        // caller receives the same group.
        var holder = iconHolder = Kit.Group();
        return Prefab.Of<T>(button =>
        {
            button.layerName = layerName;
            // The sound stands first in the combined delegate, so it plays before onPressed runs.
            button.menuButton = new Button(button.PlayClickSound + onPressed);
            holder.Holding(
                Kit.Icon(icon, ICON_SIZE).At(Anchor.Center, 0, 20).As(out button.menuButtonIcon),
                Kit.Icon(icon, ICON_SIZE).At(Anchor.Center, 0, 20).As(out button.unselectableIconImage)
                    .Set<Image>(image => (image.Look, image.Alpha, image.Enabled) = (Look.Grey, 0.35f, false)));
            return Kit.Box(Palette.Walnut, 28).Set<Box>(box => (box.TrimWidth, box.TrimColor) = (4, Palette.Brass.WithAlpha(0.45f)))
                .With(button.menuButton).With(new ButtonLook()).Holding(
                    Kit.Icon("rays", 300).At(Anchor.Center, 0, 20).Hidden().As(out button.highlightGlow),
                    holder,
                    BadgeIcon.Template().Owner.At(Anchor.TopRight, -36, -24).Pivoted(Anchor.Center).As(out button.badgeIcon),
                    LoopingImage.Template().Owner.At(Anchor.Top).Hidden().As(out button.loopingPointerImage));
        });
    }
}
