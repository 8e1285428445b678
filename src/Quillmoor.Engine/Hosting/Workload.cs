namespace Quillmoor.Engine;

/// <summary>
/// Counts the work that a screen at rest should not do: laying objects out, and breaking texts into lines and glyphs. Only
/// measurements read it; the counts only grow.
/// </summary>
public static class Workload
{
    /// <summary>Objects given a new size or place by layout.</summary>
    public static long Arrangements { get; internal set; }

    /// <summary>Texts broken into lines, to measure or to draw them.</summary>
    public static long TextLayouts { get; internal set; }

    /// <summary>Texts turned into glyphs for drawing.</summary>
    public static long TextsShaped { get; internal set; }
}
