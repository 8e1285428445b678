namespace Quillmoor.Game.TD;

/// <summary>The season in which a map is drawn.</summary>
public enum MapTheme
{
    Meadow,
    Autumn,
    Frost,
}
