namespace Quillmoor.Game;

/// <summary>The horn's movements: a wiggle in rays of light while it is ready, and three blasts when it has sounded.</summary>
public sealed class HornAnimator : Component
{
    private const float BlastSeconds = 1.5f;
    private const float WiggleSeconds = 0.7f;
    private const float SecondsBetweenWiggles = 3;

    private float blastLeft;
    private float sinceWiggle;

    public required SceneObject Rays { get; init; }

    public bool IsBeckoning { get; set; }

    public void Activate() => blastLeft = BlastSeconds;

    protected override void OnFrame()
    {
        blastLeft = MathF.Max(0, blastLeft - Time.Delta);
        sinceWiggle = (sinceWiggle + Time.Delta) % SecondsBetweenWiggles;

        float blast = MathF.Abs(MathF.Sin(3 * MathF.PI * blastLeft / BlastSeconds));
        float wiggleLeft = IsBeckoning ? MathF.Max(0, 1 - sinceWiggle / WiggleSeconds) : 0;
        Owner.SetScale(1 + 0.22f * blast);
        Owner.Rotation = 14 * blast + 9 * wiggleLeft * MathF.Sin(6 * MathF.PI * wiggleLeft);
        Rays.Active = IsBeckoning || blastLeft > 0;
    }
}
