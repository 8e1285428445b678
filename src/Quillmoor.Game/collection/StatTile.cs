namespace Quillmoor.Game;

/// <summary>The look of one named number. Tiles share the width of their row.</summary>
public static class StatTile
{
    public static SceneObject Template(string icon, string name, out Label value) => Kit.Box(Palette.Sand).InRow(
        Kit.Icon(icon, 72),
        Kit.Column(Kit.Caption(name).OneLine().Left(), Kit.Text(size: 46).Bold().OneLine().Left().As(out value)).Spaced(0).Flexible())
        .Padded(Insets.Symmetric(Kit.Gap, 0)).Tall(124).Flexible().Named(name);
}
