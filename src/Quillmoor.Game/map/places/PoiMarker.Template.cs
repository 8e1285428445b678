namespace Quillmoor.Game;

public sealed partial class PoiMarker
{
    public static PoiMarker Template() => Prefab.Of<PoiMarker>(marker => Kit.Group(
        Kit.Group(
            Kit.Picture("map/poi-disc").Sized(9).As(out marker.background)
                .With(out marker.borderRenderer, new Image { Sprite = Art.Get("map/poi-border") }),
            Kit.Picture().Sized(17).As(out marker.icon)).As(out marker.badge)));
}
