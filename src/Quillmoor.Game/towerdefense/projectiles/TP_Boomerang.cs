namespace Quillmoor.Game.TD;

/// <summary>Turns back to the tower once the shot has flown its range.</summary>
public sealed class TP_Boomerang : TP_Modifier
{
    private const float CatchDistance = 0.5f;
    private const float ReturnGain = 2;

    private TP_Homing? homingModifier;
    private TP_Piercing? piercingModifier;
    private bool returning;

    public override void Init(TowerProjectile tp, bool isDynamicModifier)
    {
        base.Init(tp, isDynamicModifier);
        returning = false;
        homingModifier = tp.GetModifier<TP_Homing>();
        piercingModifier = tp.GetModifier<TP_Piercing>();
        tp.useBaseDistanceHandling = false;
    }

    public override void Step()
    {
        var range = tp.towerProjectileData.range;
        if (!returning && tp.TravelDistance > range)
        {
            returning = true;
            homingModifier?.Enabled = false;
            piercingModifier?.ResetHits();
        }

        if (!returning)
        {
            return;
        }

        if (tp.TravelDistance > 2 * range || Vector2.Distance(Owner.WorldPosition, tp.Instigator.Position) < CatchDistance)
        {
            Owner.Active = false;
            return;
        }

        // A point dead astern gives no pull to either side, so until the shot faces home it aims abeam.
        var home = tp.Instigator.TurretMuzzle.WorldPosition - Owner.WorldPosition;
        if (Vector2.Dot(home, Owner.Heading) < 0)
        {
            home = Plane2D.Direction(Owner.Rotation + MathF.CopySign(90, Plane2D.Cross(Owner.Heading, home)));
        }

        SteerTowards(Owner.WorldPosition + home, ReturnGain);
    }
}
