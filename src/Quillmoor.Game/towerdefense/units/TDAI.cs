namespace Quillmoor.Game.TD;

/// <summary>An enemy.</summary>
public abstract class TDAI : TDUnit
{
    /// <summary>Health that the player loses when the unit arrives.</summary>
    public int playerHitPointsDamage = 1;
    public int coinReward = 1;

    /// <summary>On a child object. It is switched off once the unit is dead or through, so that nothing aims at it or hits it.</summary>
    public Collider hitCollider = null!;

    public event Action<TDUnit> OnReachedEnd = _ => { };

    public static TDAI Behind(Collider collider) => collider.Owner.GetInParents<TDAI>()!;

    public virtual void ReachedEnd()
    {
        AIManager.Instance.EnemyReachedEnd(this);
        OnReachedEnd(this);
    }

    public override void DestroyUnit()
    {
        hitCollider.Enabled = false;
        base.DestroyUnit();
    }

    protected abstract void Move();

    protected override void UnitDied() => hitCollider.Enabled = false;
}
