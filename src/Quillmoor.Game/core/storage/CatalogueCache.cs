/*
 * Writes the game's eight catalogue tables to JSON files and puts them back later without a
 * download. Save writes the files and then seals them: one SHA-256 hash over their contents goes
 * into the stored settings. TryLoad works in the opposite direction: it compares the hash, reads
 * the files into local lists, checks them and reconnects their items to shared definitions.
 * GameManager's tables are replaced only after the last check, so a failed load leaves them as
 * they were. The coin, gem and XP definitions are not in the files, so GameManager must already
 * hold them when TryLoad runs.
 */
using System.Security.Cryptography;

namespace Quillmoor.Game;

/// <summary>The copy of the catalogue on the device, which saves a download while the content version stays the same.</summary>
public static class CatalogueCache
{
    private const string CHEESES = "cheese_list.json";
    private const string TRAPS = "trap_list.json";
    private const string MICE = "mice_list.json";
    private const string QUESTS = "quest_list.json";
    private const string MISSIONS = "mission_list.json";
    private const string QUEST_ITEMS = "quest_item_list.json";
    private const string PREMIUM_ITEMS = "premiumItem_list.json";
    private const string NEWS = "news_list.json";
    private const string CHECKSUM_KEY = "itemChecksum";

    /// <summary>
    /// The hash runs through the files in this order, so moving an entry changes the checksum, and
    /// a cache sealed before that is then rejected.
    /// </summary>
    private static readonly string[] Files = [CHEESES, TRAPS, MICE, QUESTS, MISSIONS, QUEST_ITEMS, PREMIUM_ITEMS, NEWS];

    /// <summary>
    /// Seals last, because the checksum is taken from the files on disk. If writing stops halfway,
    /// the old checksum no longer fits the changed files and TryLoad rejects the mixture.
    /// </summary>
    public static void Save()
    {
        var game = GameManager.sharedInstance;
        LocalDataUtility.SaveDataToLocal(CHEESES, game.availableCheeses);
        LocalDataUtility.SaveDataToLocal(TRAPS, game.availableTraps);
        LocalDataUtility.SaveDataToLocal(MICE, game.availableMice);
        LocalDataUtility.SaveDataToLocal(QUESTS, game.availableQuests);
        LocalDataUtility.SaveDataToLocal(MISSIONS, game.availableMissions);
        LocalDataUtility.SaveDataToLocal(QUEST_ITEMS, game.availableQuestComponents);
        LocalDataUtility.SaveDataToLocal(PREMIUM_ITEMS, game.availablePremiumItems);
        LocalDataUtility.SaveDataToLocal(NEWS, game.availableNews);
        Seal();
    }

    /// <summary>Accepts the files as they now are.</summary>
    internal static void Seal() => StoredSettings.SetString(CHECKSUM_KEY, Checksum() ?? "");

    /// <summary>Puts all eight tables in place, or none if a file is missing or altered, or the files do not fit together.</summary>
    public static bool TryLoad()
    {
        // The checksum comes first, so altered files are not even parsed. The chain stops at the
        // first table that gives null, and past this block all eight lists are known to be set.
        if (Checksum() != StoredSettings.GetString(CHECKSUM_KEY)
            || Read<CheeseArchetype>(CHEESES) is not { } cheeses
            || Read<TrapArchetype>(TRAPS) is not { } traps
            || Read<MouseArchetype>(MICE) is not { } mice
            || Read<Quest>(QUESTS) is not { } quests
            || Read<Mission>(MISSIONS) is not { } missions
            || Read<QuestComponentArchetype>(QUEST_ITEMS) is not { } components
            || Read<PremiumItemArcheType>(PREMIUM_ITEMS) is not { } premiumItems
            || Read<NewsArcheType>(NEWS) is not { } news)
        {
            return false;
        }

        var game = GameManager.sharedInstance;
        // The objects that items must point to: those just read, not the ones GameManager holds
        // now, plus the three that come from GameManager itself.
        List<Archetype> definitions =
            [.. cheeses, .. traps, .. mice, .. components, game.coinArchetype, game.gemArchetype, game.xpArchetype];
        // Gathers the items nested in mice, quests and premium items, since each carries its own
        // deserialized copy of a definition. A null among them makes TryRelink fail and so rejects
        // the catalogue.
        List<RewardableItem?> items =
        [
            .. mice.SelectMany(mouse => mouse.loots),
            .. quests.SelectMany(quest => quest.rewards),
            .. quests.SelectMany(quest => quest.questItems).Select(objective => objective.item),
            .. premiumItems.SelectMany(premium => premium.items),
        ];
        // Relinking changes items as it goes and may stop partway. That does no harm, because
        // those items belong to the local lists, which are dropped on failure.
        if (!mice.TrueForAll(HasAllRates) || !items.TrueForAll(item => TryRelink(item, definitions)))
        {
            GameLog.Warning("The cached catalogue is inconsistent.");
            return false;
        }

        game.availableCheeses = cheeses;
        game.availableTraps = traps;
        game.availableMice = mice;
        game.availableQuests = quests;
        game.availableMissions = missions;
        game.availableQuestComponents = components;
        game.availablePremiumItems = premiumItems;
        game.availableNews = news;
        return true;
    }

    // A changed digit leaves a file readable, and the game would book a price or a reward that the service does not.
    private static string? Checksum()
    {
        try
        {
            // One running hash covers the eight files together, so a change in any of them changes
            // the result, but the result does not tell which file it was.
            using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
            foreach (string file in Files)
                hash.AppendData(File.ReadAllBytes(Path.Combine(Folders.Persistent, file)));
            return Convert.ToHexStringLower(hash.GetCurrentHash());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A missing file ends up here too, as FileNotFoundException is an IOException.
            return null;
        }
    }

    private static List<T>? Read<T>(string fileName) => LocalDataUtility.LoadDataFromLocal<List<T>>(fileName);

    /// <summary>
    /// The pattern also fails when catchParameters or one of the arrays is null, so a mouse that
    /// passes has a rate for each location flag and each hour.
    /// </summary>
    private static bool HasAllRates(MouseArchetype mouse) => mouse.catchParameters is
    {
        locationFlagRates.Length: CatchParameters.NUM_LOCATION_FLAGS,
        timeOfDayRates.Length: CatchParameters.NUM_HOURS,
    };

    // The files hold a copy of the definition inside each item, but definitions compare by identity.
    private static bool TryRelink(RewardableItem? item, List<Archetype> definitions)
    {
        // A custom reward keeps its own definition and only needs to have one. Kinds of item not
        // named here pass unchanged unless they are null.
        return item switch
        {
            Cheese cheese => Relink(ref cheese.archetype),
            CheeseFragment fragment => Relink(ref fragment.archetype),
            Trap trap => Relink(ref trap.archetype),
            Mouse mouse => Relink(ref mouse.archetype),
            QuestComponent component => Relink(ref component.archetype),
            ShopBlueprints blueprints => Relink(ref blueprints.archetype),
            Coin coin => Relink(ref coin.archetype),
            Gem gem => Relink(ref gem.archetype),
            XP points => Relink(ref points.archetype),
            CustomRewardable custom => custom.archetype is not null,
            _ => item is not null,
        };

        // Takes the field by reference in order to replace it. A match needs the same exact class
        // as well as the same type value, so a trap's definition is not taken for a cheese's when
        // their type values agree. A null copy matches nothing and gives false.
        bool Relink<T>(ref T archetype) where T : Archetype
        {
            T? copy = archetype;
            if (definitions.Find(shared => shared.GetType() == copy?.GetType() && shared.type == copy.type) is not T match)
                return false;

            archetype = match;
            return true;
        }
    }
}
