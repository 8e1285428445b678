/*
 * Lays out one row of the catch log: a picture box, then time, headline and earnings, with the new
 * marker in the corner. The box holds two pictures, a mouse and an alternate one for entries
 * without a mouse to show, and SetIconImage switches between them.
 */
namespace Quillmoor.Game;

public sealed partial class LogItemDisplay
{
    /// <summary>
    /// The box is 8 larger, 4 a side for its border. The alternate picture is scaled by 0.56, so a
    /// size of 300 comes out at 168 and fits.
    /// </summary>
    private const float IconSize = 184;

    private SceneObject newIcon = null!;
    private ArchetypeImageElementZoom mouseImageElementZoom = null!;
    private Image alternateImage = null!;
    private Label timeLabel = null!;
    private Label mouseLabel = null!;
    private Label rewardsText = null!;

    public static LogItemDisplay Template() => Prefab.Of<LogItemDisplay>(row => Kit.Card(
        Kit.Row(
            Kit.Box(Palette.Sand).Bordered(Palette.Walnut, 4).Sized(IconSize + 8).Holding(
                ArchetypeImageElementZoom.Template(IconSize, 20).Owner.As(out row.mouseImageElementZoom),
                Kit.Picture().Scaled(0.56f).Hidden().As(out row.alternateImage)),
            Kit.Column(
                Kit.Caption().Left().As(out row.timeLabel),
                Kit.Text(size: 44).Bold().Left().As(out row.mouseLabel),
                Kit.Text().Bold().Left().Colored(Palette.Confirm.Darken(0.25f)).As(out row.rewardsText)).Spaced(4).Flexible())
            .Spaced(1.5f * Kit.Gap),
        NewMark.Template().At(Anchor.TopRight, -Kit.Gap, -Kit.Gap).As(out row.newIcon)).Padded(Kit.Gap).Pressable(row.Pressed));
}
