namespace Quillmoor.Game.TD;

/// <summary>Adds projectiles to every shot. It acts after the attack modifiers, so the extra ones carry what those have added.</summary>
public abstract class MultiShotMouseBuff : ExclusiveMouseBuff<MultiShotMouseBuff>
{
    /// <summary>Degrees to either side of the aim.</summary>
    protected const float Spread = 20;

    public abstract void OnTowerInstantiatedTowerProjectile(TowerProjectile shot);

    protected override void Engage(Tower tower) => tower.onPostInstantiatedProjectile += OnTowerInstantiatedTowerProjectile;

    protected override void Release(Tower tower) => tower.onPostInstantiatedProjectile -= OnTowerInstantiatedTowerProjectile;

    protected void FireAlongside(TowerProjectile shot, float rotation)
    {
        var extra = owningTower.Launch(shot.Target, rotation, shot.hitEffectData);
        foreach (var modifier in shot.DynamicModifiers)
        {
            extra.AddDynamicModifier(modifier.GetType());
        }
    }
}
