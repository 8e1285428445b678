/*
 * Pairs a category's icon with a name chip that starts at scale 0. Pressing the element grows the
 * chip to full size and releasing shrinks it again, both through ScaleName. Init must be called
 * with a category's index to fill in the icon and the name.
 */
namespace Quillmoor.Game;

/// <summary>The icon of a place category, which shows the category's name while it is pressed.</summary>
public sealed class NearbyPOIElement : Component
{
    private const float SCALE_TIME = 0.5f;

    private POIIcon icon = null!;
    private SceneObject locationNameBackground = null!;
    private Label locationName = null!;
    private Tween? scaleTweener;

    public static NearbyPOIElement Template() => Prefab.Of<NearbyPOIElement>(element =>
    {
        var listener = new PointerListener();
        listener.Pressed += _ => element.ScaleName(1);
        listener.Released += _ => element.ScaleName(0);
        return Kit.Group(
            element.icon = POIIcon.Template(),
            Kit.Chip(Palette.Night, Kit.LightText(size: Kit.SmallText).Bold().OneLine().As(out element.locationName))
                .At(Anchor.Bottom, 0, Kit.TargetSize + Kit.Gap / 2).Scaled(0).As(out element.locationNameBackground))
            .Sized(Kit.TargetSize).With(listener);
    });

    public void Init(int locationFlagIndex)
    {
        icon.Init(locationFlagIndex);
        locationName.Text = LocationFlagManager.GetFlagNameByPoiIndex(locationFlagIndex);
    }

    private void ScaleName(float scale)
    {
        // A release may come before the half second of growing is over; the running tween is
        // stopped so that two do not pull at the same scale.
        scaleTweener?.Kill();
        scaleTweener = locationNameBackground.TweenScale(scale, SCALE_TIME);
    }
}
