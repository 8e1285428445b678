namespace Quillmoor.Game.TD;

/// <summary>A slow that blackens the unit and leaves footprints. Another hit starts it afresh.</summary>
public sealed class TarStatusEffect : LastingStatusEffect<TarStatusEffect>
{
    private static readonly Color Tarred = Color.Rgb(0x8A8494);

    /// <summary>Cells per second.</summary>
    public float slowMagnitude;

    /// <summary>How far a footprint lies from the walking line, in cells.</summary>
    public float footprintLeftRightOffset;

    private bool rightStep;

    public void StepEvent()
    {
        var heading = owner.body.Heading;
        var side = new Vector2(heading.Y, -heading.X) * (rightStep ? -1 : 1);
        rightStep = !rightStep;
        var position = owner.footstepPoint.WorldPosition + side * footprintLeftRightOffset;
        PoolManager.Instance.Spawn<Footprint>(Footprint.Template, position, owner.body.Rotation).Owner.Scale = owner.Owner.Scale;
    }

    public override void Expire()
    {
        owner.animator.footsteps.RemoveEvent(StepEvent);
        Tint(Color.White);
        base.Expire();
    }

    protected override void Begin()
    {
        owner.animator.footsteps.AddEvent(StepEvent);
        Tint(Tarred);
    }

    protected override void Absorb(TarStatusEffect newcomer)
    {
        elapsed = 0;
        slowMagnitude = newcomer.slowMagnitude;
    }

    protected override void Act() => owner.moveSpeedModifier -= slowMagnitude;

    private void Tint(Color color) => owner.MainSpriteRenderer.Color = color.WithAlpha(owner.MainSpriteRenderer.Alpha);
}
