namespace Quillmoor.Engine;

/// <summary>Directions and angles in the plane. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Plane2D
{
    private const float SamePointDistanceSquared = 1e-10f;

    extension(SceneObject self)
    {
        /// <summary>The object's own x axis in the world.</summary>
        public Vector2 Heading => Direction(self.WorldRotation);
    }

    public static bool AreSame(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SamePointDistanceSquared;

    /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(Vector2 vector) => AreSame(vector, default) ? default : Vector2.Normalize(vector);

    public static float Angle(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }

    /// <summary>The shorter turn from one angle to another, from -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static float RotateTowards(float from, float to, float maxDegrees) => from + Math.Clamp(Turn(from, to), -maxDegrees, maxDegrees);

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance)
    {
        var distance = Vector2.Distance(from, to);
        return distance <= maxDistance ? to : from + (to - from) * (maxDistance / distance);
    }

    /// <summary>Positive when <paramref name="b"/> lies anticlockwise of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
