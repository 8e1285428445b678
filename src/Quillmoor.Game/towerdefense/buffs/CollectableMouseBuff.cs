namespace Quillmoor.Game.TD;

/// <summary>What a mouse in a slot does for a tower. This base changes statistics only.</summary>
public class CollectableMouseBuff
{
    public string formattedName = "";
    public string formattedInfoText = "";
    public Sprite? icon;
    public StatBuff[] statBuffs = [];

    protected Tower owningTower = null!;

    public string FormattedName => Format(formattedName);

    public string FormattedInfoText => Format(formattedInfoText);

    public Sprite? Icon => icon;

    /// <summary>A copy with its own record of what it has changed.</summary>
    public CollectableMouseBuff Copy()
    {
        var copy = (CollectableMouseBuff)MemberwiseClone();
        copy.statBuffs = Array.ConvertAll(statBuffs, stat => stat.Copy());
        return copy;
    }

    public virtual void ApplyBuff(Tower tower)
    {
        owningTower = tower;
        Array.ForEach(statBuffs, stat => stat.ApplyStatBuff(tower));
    }

    public virtual void RemoveBuff(Tower tower) => Array.ForEach(statBuffs, stat => stat.RemoveStatBuff(tower));

    private static string Format(string text) => text.Replace("\\n", "\n");
}
