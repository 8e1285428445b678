namespace Quillmoor.Game.TD;

/// <summary>The way in which a generated path crosses the map.</summary>
public enum MapPathOrientation
{
    TopToBottom,
    LeftToRight,
}
