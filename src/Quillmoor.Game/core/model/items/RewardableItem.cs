namespace Quillmoor.Game;

/// <summary>A quantity of one kind of thing that the player owns or is given. Whoever keeps an item of another list clones it.</summary>
public abstract class RewardableItem : DataModel
{
    public enum DropType
    {
        Regular,
        QuestOnly,
        FirstTimeOnly,
        FirstTimeMustDrop,
    }

    public int quantity;

    /// <summary>The drop chance, for loot.</summary>
    public float chance;
    public bool isMysterticReward;

    /// <summary>The catalogue id of a rewarded mouse, trap, cheese or quest component; otherwise 0.</summary>
    public int itemId;
    public DropType dropType;

    public virtual Sprite? GetSprite() => GetArchetype()?.GetSprite();

    public abstract Archetype? GetArchetype();

    /// <summary>The same quantity of the same thing, without the details of how it drops.</summary>
    public abstract RewardableItem Clone();

    /// <summary>A copy in every field but the quantity.</summary>
    public RewardableItem WithQuantity(int newQuantity)
    {
        var copy = (RewardableItem)MemberwiseClone();
        copy.quantity = newQuantity;
        return copy;
    }
}
