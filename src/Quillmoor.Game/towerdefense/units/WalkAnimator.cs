namespace Quillmoor.Game.TD;

/// <summary>Plays a unit's walk cycle at its pace, flashes the unit when it is hit and sees it off with a puff.</summary>
public sealed class WalkAnimator(TDUnit unit, Sprite[] frames) : Component
{
    private const float CyclesPerDistance = 1.8f;
    private const float FlashSeconds = 0.12f;

    private static readonly ParticleTemplate Poof = new("td-poof");

    public readonly FootstepBehaviour footsteps = new();
    public float speedModifier;

    private float cycles;
    private double flashUntil;

    protected override void OnCreate()
    {
        WorldArt.Prepare(frames);
        unit.OnUnitTookHit += _ => flashUntil = Time.Elapsed + FlashSeconds;
        unit.OnUnitDied += _ => Poof.Burst(unit.Position, unit.MainSpriteRenderer.Owner.Width);
    }

    protected override void OnFrame()
    {
        cycles += speedModifier * CyclesPerDistance * Time.Delta;
        footsteps.OnStateUpdate(cycles);
        unit.MainSpriteRenderer.Sprite = frames[(int)(cycles * frames.Length) % frames.Length];
        unit.MainSpriteRenderer.Look = unit.IsDead ? Look.Grey : Time.Elapsed < flashUntil ? Look.Highlight : Look.Normal;
    }
}
