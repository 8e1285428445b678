namespace Quillmoor.Game;

/// <summary>One objective of a quest. One that asks for nothing counts as met, once.</summary>
public sealed class QuestableItem : DataModel
{
    public const float MAX_PROGRESS_AMOUNT = 1;

    /// <summary>What is to be collected; its quantity is the player's count so far. Set by whoever makes the objective.</summary>
    public RewardableItem item = null!;
    public string description = "";
    public int countMax;

    public bool IsComplete => item.quantity >= countMax;

    public float Progress => countMax > 0 ? Math.Min(MAX_PROGRESS_AMOUNT, (float)item.quantity / countMax) : MAX_PROGRESS_AMOUNT;

    public int MaxNumCompletions => countMax > 0 ? (int)Math.Floor((double)item.quantity / countMax) : 1;

    public string ProgressString => $"{item.quantity} / {countMax}";

    public string ObjectiveTitle => $"Collect {countMax} [Item name].";

    public string Description => ObjectiveTitle;

    public static QuestableItem Create() => new();

    public void ReduceQuantityByCompletions(int numCompletions) => item.quantity = Math.Max(0, item.quantity - numCompletions * countMax);
}
