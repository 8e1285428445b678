/*
 * Describes a mouse, works out its odds for display and decides whether the player may see it. The
 * odds come from CatchRules, fed with the rules built from catchParameters, the mouse's power and
 * the trap reduced to id and power. IsCatchable, the full catch rate and IsViewable also read the
 * shared user, so their answers change with the player's progress. Pictures are found by the
 * catalogue id in type.
 */
namespace Quillmoor.Game;

/// <summary>A kind of mouse. The odds here are for display; the service decides each catch by the same rules.</summary>
public sealed class MouseArchetype : Archetype
{
    public enum ElementType
    {
        PHYSICAL,
        ARCANE,
        TACTICAL,
        FORGOTTEN,
        HYDRO,
        SHADOW,
    }

    public enum GroupType
    {
        INVADER,
        WARBAND,
        BLIGHTED,
    }

    public const float HIGH_CHANCE_TO_CATCH_THRESHOLD = 0.5f;
    public const float MEDIUM_CHANCE_TO_CATCH_THRESHOLD = 0.33f;

    public static readonly Color COMMON_BORDER_COLOR = Color.Rgb(0x83AED9);
    public static readonly Color UNCOMMON_BORDER_COLOR = Color.Rgb(0xCCE57F);
    public static readonly Color RARE_BORDER_COLOR = Color.Rgb(0xFFC47F);
    public static readonly Color EPIC_BORDER_COLOR = Color.Rgb(0xFF7F7F);
    public static readonly Color LEGENDARY_BORDER_COLOR = Color.Rgb(0xFFD600);

    /// <summary>
    /// Added to a chapter to get the id of its hunt quest: chapter 200 would give quest 10000.
    /// </summary>
    private const int MOST_WANTED_CHAPTER_TO_QUEST_OFFSET = 9800;

    public ElementType elementType;
    public GroupType groupType;

    /// <summary>From 0, common, to 4, legendary.</summary>
    public int rarity;
    public CatchParameters catchParameters = new();
    public int power;
    public int chapter;
    public int coinReward;
    public int xpReward;
    public string hint = "";
    public List<RewardableItem> loots = [];

    /// <summary>The name of the buff that the mouse gives a tower.</summary>
    public string tdEffect = "";

    public static MouseArchetype Create() => new();

    public override Sprite? GetSprite() => GetTransparentSprite();

    public Sprite? GetTransparentSprite() => GetPicture("mice/transparent");

    public override Sprite? GetBackgroundSprite() => GetPicture("mice/background");

    /// <summary>
    /// Values outside 1 to 4 count as common, here and in GetBorderColor; a new rarity needs a case
    /// in both.
    /// </summary>
    public string GetRarity() => rarity switch
    {
        1 => "Uncommon",
        2 => "Rare",
        3 => "Epic",
        4 => "Legendary",
        _ => "Common",
    };

    public Color GetBorderColor() => rarity switch
    {
        1 => UNCOMMON_BORDER_COLOR,
        2 => RARE_BORDER_COLOR,
        3 => EPIC_BORDER_COLOR,
        4 => LEGENDARY_BORDER_COLOR,
        _ => COMMON_BORDER_COLOR,
    };

    /// <summary>
    /// Goes by the catalogue id, whereas IsViewable tells ad hoc mice by their chapter.
    /// </summary>
    public bool IsAdhocMouse() => type >= Collection.ADHOC_MICE_STARTING_INDEX;

    /// <summary>
    /// Looks at experience and most wanted level alone; trap, cheese, place and hour play no part.
    /// </summary>
    public bool IsCatchable() => catchParameters.ToRules().IsUnlocked(User.sharedInstance.xp, User.sharedInstance.mostWantedLevel);

    public float GetCatchRate(TrapArchetype? trap) => CatchRules.TrapCatchRate(catchParameters.ToRules(), power, IdAndPower(trap));

    /// <summary>
    /// Judges the whole setup at the present local time. With useTime false the hour is ignored; a
    /// null trap, cheese or location is passed on as null.
    /// </summary>
    public float GetCatchRate(
        TrapArchetype? trap, CheeseArchetype? cheese, LocationData? locationData, bool isLocationIsolated, bool useTime)
    {
        var setup = new TrapSetup
        {
            Trap = IdAndPower(trap),
            CheeseId = cheese?.type,
            Site = locationData?.ToSite(),
            IsIsolated = isLocationIsolated,
            Now = Time.LocalNow,
            IgnoreTimeOfDay = !useTime,
            PlayerXp = User.sharedInstance.xp,
            MostWantedLevel = User.sharedInstance.mostWantedLevel,
        };
        return CatchRules.CatchRate(catchParameters.ToRules(), power, setup);
    }

    /// <summary>Whether the collection shows this mouse yet.</summary>
    public bool IsViewable()
    {
        var user = User.sharedInstance;
        // Knowing how to catch the mouse overrides all the gates below.
        if (user.KnowsHowToCatch(type))
            return true;

        var quests = user.questManager;
        // Ordinary chapters stay hidden until the player can reach them; those from the ad hoc
        // index up skip this gate.
        if (chapter < Collection.ADHOC_STARTING_INDEX && chapter > quests.GetHighestAvailableChapter())
            return false;

        int hunt = chapter + MOST_WANTED_CHAPTER_TO_QUEST_OFFSET;
        // A finished hunt counts as well as a running one, so the mouse stays visible after the
        // quest ends.
        bool huntHasBegun = quests.completedQuestIds.Contains(hunt) || quests.activeQuests.ContainsKey(hunt);
        if (chapter >= Collection.MOST_WANTED_MICE_STARTING_INDEX && !huntHasBegun)
            return false;

        // Prefers the definition now in the catalogue, as this object may be a different one with
        // the same id; falls back to this one if none is found.
        var current = GameManager.sharedInstance.GetMouseByIndex(type) ?? this;
        // Enough experience or a mission of the chapter will do; neither needs the other.
        return user.xp >= current.catchParameters.xpRequirement || quests.IsCompletedOrActiveMission(current.chapter);
    }

    /// <summary>The loot with one entry for each kind and id, in order of first occurrence.</summary>
    public List<RewardableItem> GetCombinedLoots() =>
    [
        .. loots
            .GroupBy(loot => (loot.GetType(), loot.itemId, (loot as CatchHint)?.mouseId, (loot as CustomRewardable)?.archetype.eventType))
            .Select(same => same.First().WithQuantity(same.Sum(loot => loot.quantity))),
    ];

    /// <summary>
    /// The order is id, then power. Both are ints, so the compiler would not notice a swap.
    /// </summary>
    private static (int, int)? IdAndPower(TrapArchetype? trap) => trap is null ? null : (trap.type, trap.power);

    /// <summary>
    /// Gives null until the asset manager is initialized, so callers must cope without a picture.
    /// </summary>
    private Sprite? GetPicture(string bundle) => AssetManager.isInitialized ? AssetManager.GetGraphic(bundle, $"mouse{type}") : null;
}
