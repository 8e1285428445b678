/*
 * Builds the prefab of a marker: a badge group holding a ringed disc and, after it, the picture
 * for the icon.
 */
namespace Quillmoor.Game;

public sealed partial class PoiMarker
{
    public static PoiMarker Template() => Prefab.Of<PoiMarker>(marker => Kit.Group(
        Kit.Group(
            Kit.Picture("map/poi-disc").Sized(9).As(out marker.background)
                .Holding(new SceneObject("Border").Sized(7.4f).With(out marker.borderRenderer, new Ring { Thickness = 0.5f })),
            Kit.Picture().Sized(17).As(out marker.icon)).As(out marker.badge)));
}
