/*
 * Reads the altitude from LocationManager every frame and writes it to a label beside an icon, as
 * a bare number without a unit.
 */
namespace Quillmoor.Game;

/// <summary>Shows the device's altitude.</summary>
public sealed class AltitudeDisplay : Component
{
    private Label text = null!;

    public static AltitudeDisplay Template() => Prefab.Of<AltitudeDisplay>(display =>
        Kit.Row(Kit.Icon("up", 36), Kit.LightText(size: Kit.SmallText).OneLine().As(out display.text)).Spaced(Kit.Gap / 2));

    protected override void OnFrame() => text.Text = $"{LocationManager.sharedInstance.GetLocationDataShort().altitude}";
}
