/*
 * Draws from the generator held by the current Runtime, so reseeding repeats the same results only
 * if the same calls follow in the same order.
 */
namespace Quillmoor.Engine;

/// <summary>The game's one seeded random generator.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            // The root spreads points evenly by area: a draw of 0.25 gives radius 0.5, which
            // encloses a quarter of the circle.
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public static void Seed(int seed) => Runtime.Current.Random = new Random(seed);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static int Range(int min, int exclusiveMax) => exclusiveMax <= min ? min : Runtime.Current.Random.Next(min, exclusiveMax);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
