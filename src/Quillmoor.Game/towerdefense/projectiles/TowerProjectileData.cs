namespace Quillmoor.Game.TD;

/// <summary>How a tower's shots fly. Each tower has its own copy, which its shots share.</summary>
public sealed class TowerProjectileData
{
    /// <summary>World units per second.</summary>
    public float speed;

    /// <summary>The gain of homing and boomerang steering, in degrees per second.</summary>
    public float rotateSpeed;

    /// <summary>Seconds; 0 for no limit.</summary>
    public float lifeTime;

    /// <summary>World units that a shot may travel.</summary>
    public float range;

    /// <summary>Units that a piercing shot may hit.</summary>
    public int pierceAmount;

    /// <summary>The factor on the damage after each piercing hit.</summary>
    public float pierceDamageMultiplier;

    public TowerProjectileData Copy() => (TowerProjectileData)MemberwiseClone();
}
