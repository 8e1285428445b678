/*
 * Builds one pip picture at the size its caller gives, for PortalKit.ShowDifficulty to place in a
 * row.
 */
namespace Quillmoor.Game;

/// <summary>One pip of a portal's difficulty.</summary>
public sealed class PortalDifficultyIcon : Component
{
    public Image difficultyImage = null!;

    public static PortalDifficultyIcon Template(float size) =>
        Prefab.Of<PortalDifficultyIcon>(icon => Kit.Picture("portals/difficulty").Sized(size).As(out icon.difficultyImage));
}
