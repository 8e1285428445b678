namespace Quillmoor.Engine;

/// <summary>The screen as scripts see it: always the same size, origin bottom left, y up. The window scales it evenly.</summary>
public static class Screen
{
    public const float Width = 1125;
    public const float Height = 2000;

    public static Vector2 Size => new(Width, Height);
    public static Rect Rect => new(0, 0, Width, Height);

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public static Rect SafeArea => Rect;
}
