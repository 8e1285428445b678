namespace Quillmoor.Game;

/// <summary>The name of a place where a mouse is caught.</summary>
public sealed class WhereToCatchElement : Component
{
    private Label locationText = null!;

    public static WhereToCatchElement Template() => Prefab.Of<WhereToCatchElement>(element =>
        Kit.Chip(Palette.Sand, Kit.Icon("pin"), Kit.Text().Bold().As(out element.locationText)));

    public void Init(string locationName) => locationText.Text = locationName;
}
