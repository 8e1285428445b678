using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>
/// Draws quads from the first part of arrays. The wrapper's calls take whole arrays, and arrays larger than a batch would have the
/// driver process each vertex left over too.
/// </summary>
internal static unsafe partial class NativeVertices
{
    public const int MostQuads = 4096;

    private const string Library = "libSkiaSharp";

    // Two triangles for each quad, of its corners in the order given.
    private static readonly ushort[] Indices = QuadIndices();

    /// <summary>Draws quads of four corners each, with a place in the texture and a colour at each corner.</summary>
    public static void DrawQuads(
        SKCanvas canvas, ReadOnlySpan<SKPoint> positions, ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKColor> colors, SKBlendMode mode,
        SKPaint paint)
    {
        int quads = positions.Length / 4;
        if (positions.Length % 4 != 0 || quads > MostQuads || corners.Length != positions.Length || colors.Length != positions.Length)
            throw new ArgumentException($"Each of up to {MostQuads} quads needs four positions, corners and colours.");
        if (quads == 0)
            return;
        nint vertices;
        fixed (SKPoint* position = positions)
        fixed (SKPoint* corner = corners)
        fixed (SKColor* color = colors)
        fixed (ushort* index = Indices)
            vertices = sk_vertices_make_copy(SKVertexMode.Triangles, positions.Length, position, corner, color, 6 * quads, index);
        if (vertices == 0)
            throw new InvalidOperationException("The vertices could not be made.");
        try
        {
            sk_canvas_draw_vertices(canvas.Handle, vertices, mode, paint.Handle);
        }
        finally
        {
            sk_vertices_unref(vertices);
            GC.KeepAlive(canvas);
            GC.KeepAlive(paint);
        }
    }

    private static ushort[] QuadIndices()
    {
        var indices = new ushort[6 * MostQuads];
        for (int quad = 0; quad < MostQuads; quad++)
        {
            var (first, at) = ((ushort)(4 * quad), 6 * quad);
            (indices[at], indices[at + 1], indices[at + 2]) = (first, (ushort)(first + 1), (ushort)(first + 2));
            (indices[at + 3], indices[at + 4], indices[at + 5]) = (first, (ushort)(first + 2), (ushort)(first + 3));
        }

        return indices;
    }

    [LibraryImport(Library)]
    private static partial nint sk_vertices_make_copy(
        SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* texs, SKColor* colors, int indexCount, ushort* indices);

    [LibraryImport(Library)]
    private static partial void sk_vertices_unref(nint vertices);

    [LibraryImport(Library)]
    private static partial void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);
}
