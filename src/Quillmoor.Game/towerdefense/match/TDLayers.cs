namespace Quillmoor.Game.TD;

/// <summary>The collider layers of a match, and the drawing orders of its world.</summary>
public static class TDLayers
{
    /// <summary>The collider layer of the living enemies.</summary>
    public const int Enemy = 1;

    public const int Ground = -30000;
    public const int Road = -29000;
    public const int Marks = -28000;
    public const int Ranges = -20000;
    public const int Shots = 5000;
    public const int Effects = 6000;
    public const int HealthBars = 7000;
    public const int Menus = 9000;

    /// <summary>The order of something that stands at a height on the map: what is lower is drawn in front.</summary>
    public static int Standing(float y) => -(int)MathF.Round(100 * y);
}
