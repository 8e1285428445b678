namespace Quillmoor.Game.TD;

/// <summary>Steers after the target, or to where it was last seen alive.</summary>
public sealed class TP_Homing : TP_Modifier
{
    private Vector2 lastTargetPosition;

    // A pooled projectile must bring neither the aim nor the boomerang's switch-off along from its last flight.
    public override void Init(TowerProjectile tp, bool isDynamicModifier)
    {
        base.Init(tp, isDynamicModifier);
        Enabled = true;
        lastTargetPosition = tp.Target.IfAlive()?.Position ?? Owner.WorldPosition + Owner.Heading * tp.towerProjectileData.range;
    }

    public override void Step()
    {
        if (tp.Target is { IsDestroyed: false, IsDead: false } target)
        {
            lastTargetPosition = target.Position;
        }

        SteerTowards(lastTargetPosition, 1);
    }
}
