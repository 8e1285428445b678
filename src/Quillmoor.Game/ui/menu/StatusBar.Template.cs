/*
 * Builds the status bar's canvas from two parts: a drop-down shelf, hidden at first, and the bar
 * with its rank medal, two purses and two icon buttons. Along the way it fills the fields that the
 * rest of the class updates and animates. Only the bar's own box is stored as rectTransform, so
 * the slide moves that box and leaves the shelf in place.
 */
namespace Quillmoor.Game;

public sealed partial class StatusBar
{
    /// <summary>The shelf that the drop-down form adds below the bar, for the layer's own drop-down to stand on.</summary>
    public const float DROPDOWN_BAR_HEIGHT = 144;

    public static StatusBar Template() => Prefab.Of<StatusBar>(bar => Kit.Canvas(
        DEFAULT_SORTING_ORDER,
        Kit.Group(
            Kit.Box(Palette.Walnut, 0).Fill().As(out bar.dropdownBackground).Set<Box>(box => box.Enabled = false),
            Kit.Box(Palette.Ink, 0).DockBottom().Tall(6))
            .DockTop(new Insets(Top: Kit.StatusBarHeight)).Tall(DROPDOWN_BAR_HEIGHT).Hidden().As(out bar.customDropdownBar),
        Kit.Box(Palette.Night, 0).Set<Box>(box => box.Shadow = 8).DockTop().Tall(Kit.StatusBarHeight).Named("Bar").As(out bar.rectTransform)
            .InRow(
                bar.RankMedal(),
                Purse("coin", out bar.coinValue).Flexible(1.2f).Named("Coins"),
                Purse("gem", out bar.gemsValue).Flexible().Named("Gems"),
                Kit.IconButton("help", bar.InfoButtonPressed, Tone.Night).Named("Help"),
                Kit.IconButton("gear", bar.OnSettingsClicked, Tone.Night).Named("Settings"),
                Kit.Box(Palette.Brass, 0).DockBottom(new Insets(Bottom: 4)).Tall(5),
                Kit.Box(Palette.Ink, 0).DockBottom().Tall(4))
            .Padded(new Insets(Kit.Gap / 2, 0, 1.5f * Kit.Gap, 8)))
        .As(out bar.canvas).As(out bar.generalLayer));

    /// <summary>
    /// The amount reads 0 until ShowCoins or ShowGems writes the user's number into the label
    /// handed out here.
    /// </summary>
    private static SceneObject Purse(string icon, out Label amount) =>
        Kit.Box(Palette.Night.Darken(0.4f), 44).Bordered(Palette.Brass, 3).Tall(88)
            .InRow(Kit.Icon(icon, 96), Kit.LightText("0", 48).Bold().OneLine().Right().Flexible().As(out amount))
            .Spaced(Kit.Gap / 2).Padded(new Insets(-6, 0, 1.75f * Kit.Gap, 0));

    /// <summary>
    /// Lays two rings of equal size, thickness and tilt over each other: a track of fixed length
    /// and a fill that UpdateRankFill lengthens. Both are measured by RANK_FILL_LIMIT, so change it
    /// there and not in one ring alone.
    /// </summary>
    private SceneObject RankMedal()
    {
        // The arc is a little short of a half circle; turned by half of what it lacks, it lies evenly along the medal's right side.
        const float tilt = -180 * (0.5f - RANK_FILL_LIMIT);
        // At a limit of 0.47 the arc spans 169.2 degrees, 10.8 short of a half circle, which makes
        // the tilt -5.4.
        var track = new Ring { Thickness = 14, Sweep = RANK_FILL_LIMIT, Color = Palette.Dusk.Lighten(0.1f) };
        rankCompletionRing = new Ring { Thickness = 14, Color = Palette.Cheese, FillMethod = FillMethod.Clockwise, FillAmount = 0 };
        return Kit.Group(
            Kit.Icon("rays", 260).Hidden().As(out rankedIconContainerFullSized),
            Kit.Group().With(track).Sized(140).Rotated(tilt),
            Kit.Group().With(rankCompletionRing).Sized(140).Rotated(tilt),
            Kit.Picture().Sized(112).As(out rankIcon)).Sized(144).Pressable(OnClickedProfileButton).Named("Rank");
    }
}
