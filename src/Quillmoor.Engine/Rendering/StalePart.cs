using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>A part of a frame that differs from the same state painted whole, with the graphics that may paint there.</summary>
/// <param name="Pixels">The smallest rectangle of the frame's pixels that holds the part's stale pixels, from the top left.</param>
/// <param name="Count">How many pixels in it are stale.</param>
/// <param name="Graphics">Each as its object's path and its kind, the frontmost first.</param>
public sealed record StalePart(SKRectI Pixels, int Count, IReadOnlyList<string> Graphics)
{
    public override string ToString() =>
        $"{Count} pixels stale in {Pixels.Width} × {Pixels.Height} at ({Pixels.Left}, {Pixels.Top}), where {string.Join(", ", Graphics)}";
}
