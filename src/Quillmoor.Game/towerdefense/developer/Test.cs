namespace Quillmoor.Game.TD;

/// <summary>Aims a tower at the pointer, and at each press fires a harmless shot at three times the speed.</summary>
public sealed class Test(Tower tower) : Component
{
    protected override void OnFrame()
    {
        tower.TurretPivot.Rotation = Plane2D.Angle(Camera.Main!.ScreenToWorld(Input.PointerPosition) - Owner.WorldPosition);
        if (!Input.PointerWentDown)
        {
            return;
        }

        var data = tower.towerProjectileData.Copy();
        data.speed *= 3;
        var shot = Scenes.Instantiate(tower.projectile.Build()).Require<TowerProjectile>();
        shot.Owner.Require<Poolable>().Remove();
        var muzzle = tower.TurretMuzzle;
        shot.Init(tower, null, muzzle.WorldPosition, muzzle.WorldRotation, tower.hitEffectData.Copy(), null, Discard, data);
        shot.Owner.Destroy(afterSeconds: data.range / data.speed);
    }

    private static void Discard(TowerProjectile shot) => shot.Owner.Destroy();
}
