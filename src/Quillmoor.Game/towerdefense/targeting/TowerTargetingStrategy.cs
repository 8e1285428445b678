namespace Quillmoor.Game.TD;

/// <summary>How a tower chooses among the enemies that it sees.</summary>
public abstract class TowerTargetingStrategy
{
    /// <summary>The tower turns its turret, and fires only when it is aligned.</summary>
    public bool hasToLockOntoTarget;

    /// <summary>Degrees by which an aligned turret may be off.</summary>
    public float lockOnThreshold;

    public TowerTargetingStrategy Copy() => (TowerTargetingStrategy)MemberwiseClone();

    /// <summary>Brings the chosen target to the front of the array and returns how many targets were picked.</summary>
    public abstract int GetTargets(Tower tower, Vector2 originPosition, TDAI[] enemiesInRange, int numEnemiesInRange);
}
