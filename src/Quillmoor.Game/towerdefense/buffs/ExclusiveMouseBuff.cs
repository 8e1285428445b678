namespace Quillmoor.Game.TD;

/// <summary>A buff of a family of which one works on a tower at a time. The others wait, and one takes over when it leaves.</summary>
public abstract class ExclusiveMouseBuff<TFamily> : CollectableMouseBuff where TFamily : ExclusiveMouseBuff<TFamily>
{
    public bool Applied { get; private set; }

    /// <summary>Among the waiting buffs, the earliest of the highest rank takes over.</summary>
    protected virtual int Rank => 0;

    public sealed override void ApplyBuff(Tower tower)
    {
        if (!tower.mouseBuffs.OfType<TFamily>().Any())
        {
            BypassRestrictionApplyBuff(tower);
        }
    }

    public sealed override void RemoveBuff(Tower tower)
    {
        if (!Applied)
        {
            return;
        }

        Applied = false;
        base.RemoveBuff(tower);
        Release(tower);
        tower.mouseBuffs.OfType<TFamily>().Where(buff => !buff.Applied).MaxBy(buff => buff.Rank)?.BypassRestrictionApplyBuff(tower);
    }

    public void BypassRestrictionApplyBuff(Tower tower)
    {
        Applied = true;
        base.ApplyBuff(tower);
        Engage(tower);
    }

    protected abstract void Engage(Tower tower);

    protected abstract void Release(Tower tower);
}
