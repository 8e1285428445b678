namespace Quillmoor.Game.TD;

/// <summary>Plays a unit's walk cycle at its pace, and flashes the unit when it is hit.</summary>
public sealed class WalkAnimator(TDUnit unit, Sprite[] frames) : Component
{
    private const float CyclesPerDistance = 1.8f;
    private const float FlashSeconds = 0.12f;

    public readonly FootstepBehaviour footsteps = new();
    public float speedModifier;

    private float cycles;
    private double flashUntil;

    protected override void OnCreate() => unit.OnUnitTookHit += _ => flashUntil = Time.Elapsed + FlashSeconds;

    protected override void OnFrame()
    {
        cycles += speedModifier * CyclesPerDistance * Time.Delta;
        footsteps.OnStateUpdate(cycles);
        unit.MainSpriteRenderer.Sprite = frames[(int)(cycles * frames.Length) % frames.Length];
        unit.MainSpriteRenderer.Look = unit.IsDead ? Look.Grey : Time.Elapsed < flashUntil ? Look.Highlight : Look.Normal;
    }
}
