/*
 * Describes a kind of tower and builds it. FindFault returns a message for the first requirement
 * that isn't met, or null, and Build assumes that the values it reads are usable. The built tower
 * refers to this template's own data objects until Tower.Init replaces three of them with copies.
 */
namespace Quillmoor.Game.TD;

/// <summary>A kind of tower: its statistics, its shots and its look.</summary>
public sealed class TowerTemplate
{
    public string summary = "";

    /// <summary>Offered only in matches that are started from the developer's level selection.</summary>
    public bool developerOnly;

    /// <summary>The stem of its pictures: "-icon", "-base", and "-turret-0" onwards from the shot to the rest, pointing right.</summary>
    public string art = "";
    public Aiming aiming;
    public TowerData data = new();
    public ProjectileTemplate projectile = new();
    public TowerProjectileData projectileData = new();
    public HitEffectTemplate hitEffect = null!;
    public HitEffectData hitEffectData = new();

    public enum Aiming
    {
        Basic,
        Predictive,
    }

    /// <summary>
    /// The arms are tried from the top and the first match gives the message, so a template with
    /// several faults reports one at a time. The check for a missing hitEffect comes before the one
    /// that reads its kind.
    /// </summary>
    public string? FindFault() => this switch
    {
        not { data: { RadiusRange: > 0, ShotRecoveryTime: > 0, AngularVelocity: > 0, TowerTargetingStrategy: not null } } =>
            "It needs a strategy, and a radiusRange, shotRecoveryTime and angularVelocity above 0.",
        { data.MaxMouseSlots: > Tower.MAX_COLLECTABLE_MOUSE_BUFFS } => $"It has more than {Tower.MAX_COLLECTABLE_MOUSE_BUFFS} slot prices.",
        not { projectileData: { speed: > 0, range: > 0 }, hitEffect: not null } =>
            "Its shots need a hitEffect, and a speed and range above 0.",
        { hitEffect.kind: HitEffectKind.AreaOfEffect, data.AdditionalAreaOfEffect: <= 0 } => "An area hit needs a radius above 0.",
        { data.hotbarIcon: null } => "It has no pictures.",
        _ => null,
    };

    public Tower Build()
    {
        var frames = WorldArt.Frames($"{art}-turret");
        return Prefab.Of<Tower>(tower =>
        {
            tower.maxHealth = data.Health;
            tower.towerData = data;
            tower.towerProjectileData = projectileData;
            tower.hitEffectData = hitEffectData;
            tower.projectile = projectile;
            tower.hitEffect = hitEffect;
            // Any value other than Basic gets predictive aiming, so a new member of Aiming needs
            // its own case here.
            tower.towerTargetting = aiming == Aiming.Basic ? new BasicTowerTargetting() : new PredictiveTowerTargetting();
            tower.towerTargetting.tower = tower;
            // The tree fills the tower's fields through As while it is built. The muzzle hangs
            // under the pivot and therefore turns with it, and the pivot starts with the last
            // frame, the one on which the attack animation rests.
            return new SceneObject().With(tower.towerTargetting).Holding(
                WorldArt.Picture(Art.Get($"{art}-base"), 1.14f, 0),
                WorldArt.Picture(frames[^1], 1.2f, 0).Placed(0, 0.14f).As(out tower.turretPivot)
                    .With(new TowerAttackAnimator(tower, frames))
                    .Holding(new SceneObject("Muzzle").Placed(0.4f, 0).As(out tower.turretMuzzle)),
                new SceneObject("Buffs").Placed(0, -0.34f).As(out tower.buffBadges),
                WorldArt.RangeCircle().As(out tower.rangeVisualizer));
        });
    }
}
