namespace Quillmoor.Game;

/// <summary>The icon of a place category, in a round frame.</summary>
public sealed class POIIcon : Component
{
    public Box border = null!;
    public Image icon = null!;

    public static POIIcon Template() => Prefab.Of<POIIcon>(poi =>
        Kit.Disc(Palette.Cream, Kit.TargetSize).As(out poi.border).Holding(Kit.Picture().Fill(Kit.Gap).As(out poi.icon)));

    public void Init(int locationFlagIndex) => icon.Sprite = LocationFlagManager.GetIcon(locationFlagIndex);
}
