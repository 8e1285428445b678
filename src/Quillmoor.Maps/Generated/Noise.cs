namespace Quillmoor.Maps;

/// <summary>Smooth fields of chance over the plane, between -1 and 1.</summary>
internal static class Noise
{
    public static float At(ulong field, Ground point, double wavelength)
    {
        double x = point.X / wavelength;
        double y = point.Y / wavelength;
        long column = (long)Math.Floor(x);
        long row = (long)Math.Floor(y);
        float across = Ease((float)(x - column));

        float Node(long i, long j) => Dice.ToFraction(Dice.Hash(field, i, j));
        float Row(long j) => float.Lerp(Node(column, j), Node(column + 1, j), across);
        return float.Lerp(Row(row), Row(row + 1), Ease((float)(y - row))) * 2 - 1;
    }

    /// <summary>A displacement from two fields: the given one and the next.</summary>
    public static Vector2 Drift(ulong field, Ground point, double wavelength) =>
        new(At(field, point, wavelength), At(field + 1, point, wavelength));

    public static float Ease(float t) => t * t * (3 - 2 * t);
}
