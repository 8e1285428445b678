namespace Quillmoor.Game;

/// <summary>A quest of the catalogue, or an active one, whose objectives carry the player's counts.</summary>
public sealed class Quest : DataModel
{
    public const string DEFAULT_COMPLETE_BUTTON_TEXT = "Collect";

    public List<QuestableItem> questItems = [];
    public List<RewardableItem> rewards = [];
    public string title = "";
    public string description = "";

    /// <summary>The quest's id.</summary>
    public int index;

    /// <summary>The id of its mission.</summary>
    public int chapterId = 1;
    public bool rewardsReceived;
    public string completeButtonText = DEFAULT_COMPLETE_BUTTON_TEXT;

    public Sprite? questIconSprite { get; private set; }

    public bool IsComplete => questItems.TrueForAll(objective => objective.IsComplete);

    public float Progress => questItems.Count == 0 ? 0 : questItems.Average(objective => objective.Progress);

    public int MaxNumCompletions => questItems.Count == 0 ? 0 : questItems.Min(objective => objective.MaxNumCompletions);

    public string ProgressString =>
        questItems is [var only] ? only.ProgressString : $"{questItems.Count(objective => objective.IsComplete)} / {questItems.Count}";

    public static Quest Create() => new();

    /// <summary>A quest that rewards itself stays active after it is claimed.</summary>
    public bool IsRepeatable() => rewards.OfType<CustomRewardable>().Any(reward => reward.archetype.eventType == $"quest{index}");

    public List<CustomRewardable> GetCustomRewardables() => [.. questItems.Select(objective => objective.item).OfType<CustomRewardable>()];

    /// <summary>Takes the components that one completion spends out of the inventory.</summary>
    public void RemoveAllQuestItemComponents()
    {
        foreach (var objective in questItems)
        {
            if (objective.item is not QuestComponent spent)
                continue;

            foreach (var held in User.sharedInstance.inventory.questComponents.Where(held => held.archetype.type == spent.archetype.type))
                held.quantity -= objective.countMax;
        }
    }

    public Sprite? GetSummarySprite() => AssetManager.GetGraphic("quest", $"Quest{index}");

    /// <summary>The piece of the picture that one objective reveals; piece 0 is the base.</summary>
    public Sprite? GetSummaryPartialImageSprite(int objectiveIndex) =>
        AssetManager.GetGraphic("quest", $"assets/graphics/quest/partialimages/quest{index}/objective{objectiveIndex}.png");

    public Sprite? GetSummaryShownSprite() => AssetManager.GetGraphic("missions", $"questShown{index}");

    public Sprite? GetSummaryHiddenSprite() => AssetManager.GetGraphic("missions", $"questHidden{index}");

    /// <summary>Quests have no icons of their own.</summary>
    public void LoadIconSprite() => questIconSprite = null;
}
