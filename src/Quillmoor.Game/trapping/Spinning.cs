namespace Quillmoor.Game;

/// <summary>Turns its object slowly, as rays of light do behind a prize.</summary>
internal sealed class Spinning : Component
{
    public const float DefaultDegreesPerSecond = 14;

    /// <summary>The rays turn in steps this small, which look as smooth as turning every frame but paint half as often.</summary>
    private const float DegreesPerStep = 0.5f;

    private float turned;

    /// <summary>How fast it turns, against the clock.</summary>
    public float DegreesPerSecond { get; init; } = DefaultDegreesPerSecond;

    protected override void OnStart() => turned = Owner.Rotation;

    protected override void OnFrame()
    {
        turned = (turned - DegreesPerSecond * Time.UnscaledDelta) % 360;
        Owner.Rotation = MathF.Round(turned / DegreesPerStep) * DegreesPerStep;
    }
}
