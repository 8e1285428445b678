namespace Quillmoor.Engine;

/// <summary>
/// A burst of like particles. Each one's state is a pure function of its number and the time, so nothing is stored or stepped,
/// and an effect that is not drawn costs nothing. Lengths are in the units of the emitter's object.
/// </summary>
public sealed record ParticleLayer
{
    /// <summary>The picture, as a path for <see cref="Art"/>.</summary>
    public required string Sprite { get; init; }

    /// <summary>Width and height of a particle.</summary>
    public required float Size { get; init; }

    /// <summary>Seconds that a particle lasts.</summary>
    public required float Life { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>Seconds before the first particle.</summary>
    public float Start { get; init; }

    /// <summary>Seconds over which the particles are let out.</summary>
    public float Over { get; init; }

    /// <summary>Distance from the emitter at which a particle appears, in the direction that it flies.</summary>
    public float Radius { get; init; }

    /// <summary>Units a second, at the outset.</summary>
    public float Speed { get; init; }

    /// <summary>Degrees of the fan that the particles fill, centred on straight up.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Units a second squared, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>The size at the end of life as a multiple of that at the beginning.</summary>
    public float Grow { get; init; } = 1;

    /// <summary>Degrees a second, at most, either way.</summary>
    public float Spin { get; init; }

    /// <summary>Turns a second about the upright axis, as of a tossed coin.</summary>
    public float Tumble { get; init; }

    /// <summary>Whether the top of the picture points away from the emitter.</summary>
    public bool Outward { get; init; }

    /// <summary>The share of its life, at the end, over which a particle fades.</summary>
    public float Fade { get; init; } = 0.35f;

    /// <summary>By what share, at most, a particle's size, life, radius and speed fall short of those given.</summary>
    public float Variety { get; init; }

    /// <summary>Tints, which the particles take in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Seconds until the last particle is gone.</summary>
    public float Duration => Start + Over + Life;

    /// <summary>Null before the particle appears and after it is gone. Another seed scatters the burst differently.</summary>
    public Particle? At(int index, float time, int seed)
    {
        const float SwellSeconds = 0.06f;
        var dice = new Dice(seed, index);
        float age = time - Start - Over * index / Count;
        float life = Life * Varied(ref dice);
        if (age < 0 || age >= life)
            return null;

        // A burst gives every particle its own slice of the fan, so that it has no gaps; a stream would sweep across if it did.
        float across = Over > 0 ? dice.Next() : (index + dice.Next()) / Count;
        float heading = (across - 0.5f) * Spread;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        float glide = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        float fall = Gravity * (Drag > 0 ? (age - glide) / Drag : age * age / 2);
        var position = new Vector2(-sin, cos) * (Radius + Speed * glide) * Varied(ref dice) - new Vector2(0, fall);

        float progress = age / life;
        float size = Size * Varied(ref dice) * float.Lerp(1, Grow, Ease.OutQuad.At(progress)) * MathF.Min(1, age / SwellSeconds);
        float facing = Tumble > 0 ? MathF.Abs(MathF.Cos(MathF.Tau * (Tumble * age + dice.Next()))) : 1;
        float rotation = (Outward ? heading : 0) + Spin * (2 * dice.Next() - 1) * age;
        var color = Colors[index % Colors.Count];
        float alpha = color.A * MathF.Min(1, (1 - progress) / Fade);
        return new Particle(position, new Vector2(size * float.Lerp(0.15f, 1, facing), size), rotation, color.WithAlpha(alpha));
    }

    private float Varied(ref Dice dice) => 1 - Variety * dice.Next();

    /// <summary>Repeatable numbers from 0 to 1. Not <see cref="Chance"/>, so that drawing cannot change what happens in the game.</summary>
    private struct Dice(int seed, int index)
    {
        private uint state = (uint)seed * 0x9E3779B9 + (uint)index * 0x85EBCA6B;

        public float Next()
        {
            uint mixed = state += 0x6D2B79F5;
            mixed = (mixed ^ mixed >> 16) * 0x7FEB352D;
            mixed = (mixed ^ mixed >> 15) * 0x846CA68B;
            return (mixed >> 8) / (float)(1 << 24);
        }
    }
}
