using SkiaSharp;

namespace Quillmoor.Engine;

/// <summary>Plays a <see cref="ParticleRecipe"/> once around its object's pivot, in the interface or in the world, on game time.</summary>
public sealed class ParticleSystem : Graphic
{
    // The large particles are soft glows, which lose nothing by being stretched.
    private const float LargestImage = 512;

    private bool paused;
    private int seed;
    private Rect paintedPart;
    private (ParticleRecipe?, float, float, int, bool)? paintedPartOf;

    public ParticleRecipe? Recipe { get; set; }

    /// <summary>Multiplies every length of the recipe.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Seconds since the effect began.</summary>
    public float Elapsed { get; private set; }

    /// <summary>
    /// Lets each layer out again and again, every <see cref="ParticleLayer.Over"/> seconds, which its life must not exceed.
    /// </summary>
    public bool Loops { get; set; }

    public bool IsPlaying => !paused && (Loops || Elapsed < Recipe?.Duration);

    protected internal override bool StaysInRect => false;

    protected internal override int? Appearance => HashCode.Combine(Recipe, Scale, Elapsed, seed, Loops);

    /// <summary>Where the particles are now: a burst repaints only around itself, wherever its particles fly.</summary>
    protected internal override Rect? PaintedPart
    {
        get
        {
            var look = (Recipe, Scale, Elapsed, seed, Loops);
            if (paintedPartOf != look)
                (paintedPart, paintedPartOf) = (FindPaintedPart(), look);
            return paintedPart;
        }
    }

    public void Play() => paused = false;

    public void Pause() => paused = true;

    /// <summary>Plays from the beginning, scattered anew.</summary>
    public void Restart()
    {
        (Elapsed, seed) = (0, (int)Time.FrameCount);
        Play();
    }

    protected internal override void Draw(DrawContext context)
    {
        if (Recipe is null || (!Loops && Elapsed >= Recipe.Duration))
            return;
        for (int i = 0; i < Recipe.Layers.Count; i++)
            DrawLayer(context, Recipe.Layers[i], seed * Recipe.Layers.Count + i);
    }

    protected override void OnCreate() => Restart();

    protected override void OnFrame()
    {
        if (IsPlaying)
            Elapsed += Time.Delta;
    }

    private void DrawLayer(DrawContext context, ParticleLayer layer, int layerSeed)
    {
        float pixels = layer.Size * MathF.Max(1, layer.Grow) * Scale * context.PixelsPerUnit;
        if (Art.Find(layer.Sprite)?.ImageFor(MathF.Min(pixels, LargestImage)) is not { } image)
            return;
        for (int i = 0; i < layer.Count; i++)
        {
            if (ParticleAt(layer, i, layerSeed) is not { } particle)
                continue;
            var (position, half) = (particle.Position * Scale, particle.Size * Scale / 2);
            var place = SKRect.Create(position.X - half.X, -position.Y - half.Y, 2 * half.X, 2 * half.Y);
            var turn = particle.Rotation == 0 ? SKMatrix.Identity : SKMatrix.CreateRotationDegrees(-particle.Rotation, position.X, -position.Y);
            context.DrawPicture(image, place, particle.Color * Color, turn);
        }
    }

    // The particle of a layer as it is now, let out again in the present round where the effect loops.
    private Particle? ParticleAt(ParticleLayer layer, int index, int layerSeed)
    {
        int round = Loops && layer.Over > 0 ? (int)((Elapsed - layer.Start) / layer.Over - (float)index / layer.Count) : 0;
        return layer.At(index, Elapsed - round * layer.Over, layerSeed + round);
    }

    private Rect FindPaintedPart()
    {
        if (Recipe is null || (!Loops && Elapsed >= Recipe.Duration))
            return default;
        Rect? part = null;
        for (int layer = 0; layer < Recipe.Layers.Count; layer++)
        {
            for (int i = 0; i < Recipe.Layers[layer].Count; i++)
            {
                if (ParticleAt(Recipe.Layers[layer], i, seed * Recipe.Layers.Count + layer) is not { } particle)
                    continue;

                // A turned particle stays within the circle through its corners.
                var half = particle.Size * Scale / 2;
                var reach = Rect.Around(particle.Position * Scale, 2 * (particle.Rotation == 0 ? half : new Vector2(half.Length())));
                part = part?.Union(reach) ?? reach;
            }
        }

        return part ?? default;
    }
}
