/*
 * Holds the game's catalogue tables and answers questions about them by index, chapter, price or
 * experience. Lookups by index scan a list and return the first match, or null. The rank methods
 * all go through GetRankPosition and rely on availableRanks being in ascending order of
 * xpRequired, so SortRankList has to run after that table is loaded out of order.
 */
using System.Globalization;

namespace Quillmoor.Game;

// The catalogue tables and their lookups. A load replaces a table; nothing edits one in place.
public sealed partial class GameManager
{
    /// <summary>
    /// A special chapter number that makes GetAllMiceFromChapter return viewable mice from all
    /// chapters, so no real chapter may use it.
    /// </summary>
    public const int ALL_MICE_DROPDOWN_INDEX = 999;

    private const string ITEM_VERSION_KEY = "itemVersion";

    public readonly CoinArchetype coinArchetype = new() { displayName = "Coins" };
    public readonly XPArchetype xpArchetype = new() { displayName = "Points" };
    public readonly GemArchetype gemArchetype = new() { displayName = "Gems" };

    public List<CheeseArchetype> availableCheeses = [];
    public List<MouseArchetype> availableMice = [];
    public List<TrapArchetype> availableTraps = [];
    public List<RankArchetype> availableRanks = [];
    public List<Quest> availableQuests = [];
    public List<Mission> availableMissions = [];
    public List<QuestComponentArchetype> availableQuestComponents = [];
    public List<PremiumItemArcheType> availablePremiumItems = [];
    public List<NewsArcheType> availableNews = [];

    /// <summary>The content version of the cached catalogue; -1 without one.</summary>
    public static long GetLocalGameObjectsVersion() => StoredVersion.Get(ITEM_VERSION_KEY);

    public static void SetLocalGameObjectsVersion(long version) => StoredVersion.Set(ITEM_VERSION_KEY, version);

    public CheeseArchetype? GetCheeseByIndex(int cheeseIndex) => availableCheeses.Find(cheese => cheese.type == cheeseIndex);

    public TrapArchetype? GetTrapByIndex(int trapIndex) => availableTraps.Find(trap => trap.type == trapIndex);

    public MouseArchetype? GetMouseByIndex(int mouseIndex) => availableMice.Find(mouse => mouse.type == mouseIndex);

    public QuestComponentArchetype? GetQuestComponentByIndex(int index) => availableQuestComponents.Find(item => item.type == index);

    public Quest? GetQuestByIndex(int index) => availableQuests.Find(quest => quest.index == index);

    public PremiumItemArcheType? GetPremiumItemByUUID(string uuid) => availablePremiumItems.Find(item => item.uuid == uuid);

    public PremiumItemArcheType? GetPremiumItemByType(int type) => availablePremiumItems.Find(item => item.type == type);

    /// <summary>
    /// A negative price keeps an item out of the shop; a price of 0 is still offered.
    /// </summary>
    public List<CheeseArchetype> GetAllShopBuyableCheeses() => availableCheeses.FindAll(cheese => cheese.coinRequired >= 0);

    public List<TrapArchetype> GetAllShopBuyableTraps() => availableTraps.FindAll(trap => trap.coinRequired >= 0);

    public List<int> GetAllAvailableMiceChapters() => [.. availableMice.Select(mouse => mouse.chapter).Distinct()];

    /// <summary>
    /// The viewable test applies only to the all-mice choice. A specific chapter returns its mice
    /// whether viewable or not.
    /// </summary>
    public List<MouseArchetype> GetAllMiceFromChapter(int chapterNum) =>
        availableMice.FindAll(mouse => chapterNum == ALL_MICE_DROPDOWN_INDEX ? mouse.IsViewable() : mouse.chapter == chapterNum);

    public void SortRankList(bool reassignIndex)
    {
        // Puts a new sorted list in place, but the index step below writes to the rank objects
        // themselves, so other holders of those objects see the new rankIndex.
        availableRanks = [.. availableRanks.OrderBy(rank => rank.xpRequired)];
        if (!reassignIndex)
            return;

        foreach (var (index, rank) in availableRanks.Index())
            rank.rankIndex = index;
    }

    public RankArchetype? GetRankArchetypeByXp(int xp) => availableRanks.ElementAtOrDefault(GetRankPosition(xp));

    /// <summary>-1 at the highest rank.</summary>
    public int GetXpRequiredForNextRank(int xp) => GetNextRank(xp)?.xpRequired - xp ?? -1;

    /// <summary>From 0 to just below 1; 0 at the highest rank.</summary>
    public float GetPercentOfRankCompleted(int xp) =>
        GetRankArchetypeByXp(xp) is { } rank && xp >= rank.xpRequired && GetNextRank(xp) is { } next
            ? (float)(xp - rank.xpRequired) / (next.xpRequired - rank.xpRequired)
            : 0;

    public string GetRelativeTime(DateTime catchTime)
    {
        // Compares calendar dates, not elapsed hours: a catch at 23:50 reads "Yesterday," twenty
        // minutes later. Dates in the future fall through to the written date.
        string day = (Time.LocalNow.Date - catchTime.Date).Days switch
        {
            0 => "Today,",
            1 => "Yesterday,",
            _ => catchTime.ToString("d", CultureInfo.CurrentCulture),
        };
        return $"{day} {catchTime:t}";
    }

    /// <summary>
    /// Points below the lowest rank give -1 from the search, which is raised to 0, so they count as
    /// the first rank. An empty table also gives 0, and ElementAtOrDefault in the callers turns
    /// that into null.
    /// </summary>
    private int GetRankPosition(int xp) => Math.Max(0, availableRanks.FindLastIndex(rank => rank.xpRequired <= xp));

    private RankArchetype? GetNextRank(int xp) => availableRanks.ElementAtOrDefault(GetRankPosition(xp) + 1);
}
