namespace Quillmoor.Engine;

/// <summary>The screen as scripts see it: always the same size, origin bottom left, y up. The window scales it evenly.</summary>
public static class Screen
{
    public const float Width = 1125;
    public const float Height = 2000;
}
