namespace Quillmoor.Game;

public abstract partial class DashboardTrayButton
{
    /// <summary>A parchment tile with an icon, a caption and a badge.</summary>
    public static T Template<T>(ButtonType type, string caption, string icon) where T : DashboardTrayButton, new() =>
        Template<T>(type, tray => Kit.Box(Palette.Parchment, 32).Bordered(Palette.Ink).Set<Box>(box => (box.Lip, box.Shadow) = (9, 8))
            .InColumn(
                Kit.Icon(icon, 120).As(out tray.icon),
                Kit.Text(caption, Kit.SmallText).Bold().OneLine(),
                Kit.Icon("lock", 72).At(Anchor.TopRight, 4, 16).Hidden().As(out tray.padlock))
            .Spaced(2).Padded(new Insets(8, 0, 8, 8)).Gathered(Anchor.Center).Sized(200));

    /// <summary>Makes any face a tray button, with a badge on its top right corner.</summary>
    public static T Template<T>(ButtonType type, Func<T, SceneObject> face) where T : DashboardTrayButton, new() => Prefab.Of<T>(tray =>
    {
        tray.buttonType = type;
        return face(tray).Pressable(tray.Pressed).As(out tray.button)
            .Holding(BadgeIcon.Template().Owner.At(Anchor.TopRight, -20, -12).Pivoted(Anchor.Center).As(out tray.badgeIcon));
    });
}
