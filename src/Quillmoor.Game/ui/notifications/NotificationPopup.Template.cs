namespace Quillmoor.Game;

public abstract partial class NotificationPopup
{
    private const float BANNER_HEIGHT = 172;

    /// <summary>A night banner whose content stands in a row, such as a picture 140 high and a flexible light text.</summary>
    protected static T Banner<T>(Func<T, IEnumerable<SceneObject>> content) where T : NotificationPopup, new() => Prefab.Of<T>(notice =>
        Kit.Box(Palette.Night, 40).Bordered(Palette.Brass, 6).Set<Box>(box => box.Shadow = 10)
            .InRow(content(notice)).Spaced(1.5f * Kit.Gap).Padded(Insets.Symmetric(2 * Kit.Gap, 12))
            .Sized(Screen.Width - Kit.Gap, BANNER_HEIGHT).Pressable(notice.Pressed)
            .At(Anchor.Bottom, 0, NotificationPopupManager.AREA_HEIGHT + BANNER_HEIGHT + 2 * Kit.Gap).Pivoted(Anchor.Top));
}
