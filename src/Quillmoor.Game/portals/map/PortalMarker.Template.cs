/*
 * Builds the marker's object tree and hands its pieces to the private fields that PortalMarker.cs
 * drives. The visuals sit in an untouchable container, while a clear tagged box beside it takes
 * the touches. Since the box lies outside the container, SetVisible has to switch both.
 */
namespace Quillmoor.Game;

public sealed partial class PortalMarker
{
    /// <summary>
    /// The picture and the touch box share this size, and the pips and the pointer are offset from
    /// it to stay above the arch.
    /// </summary>
    private const float Size = 184;

    /// <summary>The arch stands on the portal's position, with its pips above it and its time below.</summary>
    public static PortalMarker Template() => Prefab.Of<PortalMarker>(marker => Kit.Group(
        Kit.Group(
            Kit.Picture().Sized(Size).At(Anchor.Bottom, 0, -Kit.Gap).As(out marker.portalImage),
            PortalKit.DifficultyRow(44).At(Anchor.Bottom, 0, Size - 20).As(out marker.portalDifficultyIconContainer),
            PortalKit.HealthBar(out marker.healthBarFill, 26).Wide(Size - Kit.Gap).At(Anchor.Bottom, 0, -Kit.Gap)
                .As(out marker.healthBarGO),
            Kit.Chip(Palette.Night, Kit.LightText(size: 30).Bold().OneLine().As(out marker.timerText))
                .Padded(Insets.Symmetric(Kit.Gap / 2, 2)).AtLeast(width: 196).At(Anchor.Top, 0, -18),
            LoopingImage.Template().Owner.At(Anchor.Bottom, 0, Size + 24).Hidden().As(out marker.loopingPointerImage))
            .Untouchable().As(out marker.container),
        Kit.Box(Color.Clear, Size).Sized(Size).At(Anchor.Bottom, 0, -Kit.Gap).Tagged(MapMarkerContainer.PORTAL_TAG)
            .As(out marker.sphereCollider)));
}
