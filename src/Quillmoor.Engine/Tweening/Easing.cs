namespace Quillmoor.Engine;

/// <summary>The curves of <see cref="Ease"/>. Each family is defined by its "in" form; the other two mirror it.</summary>
public static class Easing
{
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t <= 0 || t >= 1)
            return Math.Clamp(t, 0, 1);
        int form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        Ease.InElastic => MathF.Pow(2, 10 * t - 10) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => Bounce(t),
    };

    // Four parabolic arcs, each twice as long and four times as high as the one before; the last ends at its top.
    private static float Bounce(float t)
    {
        float x = t * 11;
        var (middle, radius) = x switch { < 1 => (0.5f, 0.5f), < 3 => (2, 1), < 7 => (5, 2), _ => (11f, 4f) };
        return (radius * radius - (x - middle) * (x - middle)) / 16;
    }
}
