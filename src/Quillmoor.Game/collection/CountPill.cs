namespace Quillmoor.Game;

/// <summary>The look of a count that lies over a picture.</summary>
public static class CountPill
{
    public static SceneObject Template(out Label count, float size = Kit.BodyText) =>
        Kit.Chip(Palette.Night, Kit.LightText(size: size).Bold().OneLine().As(out count))
            .Bordered(Palette.Brass, 4).Padded(Insets.Symmetric(Kit.Gap, 4)).AtLeast(size * 1.6f).Named("Count");
}
