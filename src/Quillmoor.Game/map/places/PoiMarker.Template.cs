namespace Quillmoor.Game;

public sealed partial class PoiMarker
{
    public static PoiMarker Template() => Prefab.Of<PoiMarker>(marker => new SceneObject().Holding(
        new SceneObject("Face").As(out marker.face).Holding(
            new SceneObject("Radius").Sized(2).With(out marker.radius, new Image { Sprite = Art.Get("map/range") }),
            new SceneObject("Badge").As(out marker.badge).Holding(
                new SceneObject("Background").Sized(9).With(out marker.background, new Image { Sprite = Art.Get("map/poi-disc") })
                    .With(out marker.borderRenderer, new Image { Sprite = Art.Get("map/poi-border") }),
                new SceneObject("Icon").Sized(17).With(out marker.icon, new Image())))));
}
