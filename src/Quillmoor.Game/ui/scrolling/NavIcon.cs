/*
 * Colours a dot by its state: the highlight colour is fixed, while the resting colour is
 * remembered so that Unhighlight can return to it.
 */
namespace Quillmoor.Game;

/// <summary>One page dot of a pager.</summary>
public sealed class NavIcon : Component
{
    public static readonly Color HIGHLIGHT_COLOR = Color.Rgb(0xF19B12);

    private Graphic icon = null!;
    private Color unhighlighColor = Color.White;

    public LayerManager? Layer { get; private set; }

    public int PageIndex { get; private set; }

    public static NavIcon Template() => Prefab.Of<NavIcon>(dot => Kit.Disc(Color.White, 28).Bordered(Palette.Ink, 3).As(out dot.icon));

    public void Init(LayerManager layer, int index) => (Layer, PageIndex) = (layer, index);

    /// <summary>
    /// Recolours the dot at once, so a highlighted one loses its highlight; call this before
    /// Highlight.
    /// </summary>
    public void SetDefaultColor(Color color) => icon.Color = unhighlighColor = color;

    public void Highlight() => icon.Color = HIGHLIGHT_COLOR;

    public void Unhighlight() => icon.Color = unhighlighColor;
}
