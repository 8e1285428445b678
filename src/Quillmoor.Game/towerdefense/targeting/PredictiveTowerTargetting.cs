namespace Quillmoor.Game.TD;

/// <summary>Aims at where the target will be when the shot arrives.</summary>
public sealed class PredictiveTowerTargetting : TowerTargetting
{
    protected override Vector2 AimPoint(GroundAI target)
    {
        var flightTime = Vector2.Distance(tower.TurretPivot.WorldPosition, target.body.WorldPosition) / tower.towerProjectileData.speed;
        return target.Position + target.body.Heading * (target.MoveSpeed * flightTime);
    }
}
