/*
 * Defines the statistics with their texts, pictures and a function that reads each from a tower as
 * a share of a fixed maximum. The stat graph and the info popup both walk All, so its order is the
 * order in which they show them.
 */
namespace Quillmoor.Game.TD;

/// <summary>One of the ten statistics that the tower menu shows.</summary>
/// <param name="Share">How full its bar is for a tower; 1 is the top.</param>
public sealed record TowerStat(string Icon, string Name, string Explanation, Func<Tower, float> Share)
{
    /// <summary>
    /// Each maximum is the value that fills a bar: a damage of 9 gives 9 / 45 = 0.2. Shares are not
    /// limited here, so larger values pass 1 and the graph clamps them.
    /// </summary>
    private const float maxDamage = 45;
    /// <summary>
    /// Used upside down, since a shorter time is better: 0 seconds fills the bar, 0.7 empties it,
    /// and longer times go negative.
    /// </summary>
    private const float maxAcquisition = 0.7f;
    private const float maxTurnSpeed = 500;
    private const float maxVisionRange = 6;
    private const float maxProjectileRange = 9;
    private const float maxProjectileSpeed = 13;
    private const float maxProjectileRotation = 1100;
    /// <summary>
    /// In shots per second, the inverse of the recovery time: 0.8 seconds makes 1.25 shots, half a
    /// bar.
    /// </summary>
    private const float maxAttackSpeed = 2.5f;
    private const float maxAoe = 1.8f;
    /// <summary>
    /// Compared with amount times damage multiplier: 7 enemies at a multiplier of 0.5 give 3.5 / 7
    /// = 0.5. A tower that does not pierce shows 0.
    /// </summary>
    private const float maxPierce = 7;

    public static IReadOnlyList<TowerStat> All { get; } =
    [
        new("damage", "Damage", "Harm done by a hit", tower => tower.hitEffectData.damage / maxDamage),
        new("acquisition", "Reflexes", "How soon it takes aim", tower => 1 - tower.towerData.TargetAcquisitionTime / maxAcquisition),
        new("turn-speed", "Turn speed", "How fast it swings round", tower => tower.towerData.AngularVelocity / maxTurnSpeed),
        new("vision", "Vision", "How far it sees", tower => tower.towerData.RadiusRange / maxVisionRange),
        new("projectile-range", "Shot range", "How far shots fly", tower => tower.towerProjectileData.range / maxProjectileRange),
        new("projectile-speed", "Shot speed", "How fast shots fly", tower => tower.towerProjectileData.speed / maxProjectileSpeed),
        new("homing", "Homing", "How sharply shots turn", tower => tower.towerProjectileData.rotateSpeed / maxProjectileRotation),
        new("attack-speed", "Attack speed", "How often it fires", tower => 1 / tower.towerData.ShotRecoveryTime / maxAttackSpeed),
        new("area", "Splash", "How wide a hit spreads", tower => tower.towerData.AdditionalAreaOfEffect / maxAoe),
        new("pierce", "Piercing", "Enemies hit by one shot", tower =>
            tower.IsPiercing ? tower.towerProjectileData.pierceDamageMultiplier * tower.towerProjectileData.pierceAmount / maxPierce : 0),
    ];

    public SceneObject Picture(float size) => Kit.Picture(WorldArt.Get($"stats/{Icon}")).Sized(size);
}
