/*
 * Loads the game's data from a content folder into one object that later calls for the same
 * folders share. The constructor reads the downloaded lists first, gathers their trees and ids,
 * and only then parses definitions, because entries refer to one another by id. The files under
 * "service/" are parsed afterwards and stay out of the downloaded list and its version. An error
 * anywhere throws out of Load, so no partly filled catalogue is ever returned.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Backend;

/// <summary>The designers' data, checked and immutable: the lists that the game downloads, and what only the service knows.</summary>
public sealed class ServiceCatalogue
{
    /// <summary>
    /// Name is the key in the downloaded list, the key by which the constructor picks a list, and
    /// the text that KindOf maps to an item kind. Renaming one therefore changes what the game
    /// receives as well as the parsing here.
    /// </summary>
    private static readonly (string Name, string File)[] Lists =
    [
        ("cheese", "cheeses.json"),
        ("trap", "traps.json"),
        ("questItem", "quest-items.json"),
        ("mouse", "mice.json"),
        ("quest", "quests.json"),
        ("missions", "missions.json"),
        ("premiumItems", "premium-items.json"),
        ("news", "news.json"),
    ];

    /// <summary>
    /// Keyed by both full paths, so two spellings of the same folders share an entry. Simultaneous
    /// first calls may each build a catalogue, but GetOrAdd stores one and returns it to all of
    /// them. A load that throws stores nothing, so the next call tries again.
    /// </summary>
    private static readonly ConcurrentDictionary<string, ServiceCatalogue> Loaded = new();

    private readonly DataTree itemList = [];

    private ServiceCatalogue(CatalogueFolder folder, string matchFolder)
    {
        var lists = Lists.ToDictionary(list => list.Name, list => folder.ReadList(list.File));
        foreach (var (name, entries) in lists)
        {
            itemList[name] = entries.Select(entry => entry.Tree);
            // A list whose name has no item kind still goes to the game, but adds no item ids.
            if (ItemStack.KindOf(name) is { } kind)
                folder.Ids.Items.UnionWith(entries.Select(entry => (kind, entry.Id)));
        }

        // Each mouse id is also a hint id: mouse 7 adds (Hint, 7). These ids must be in place
        // before the definitions are read, since a quest may require one that comes later in its
        // list.
        folder.Ids.Items.UnionWith(lists["mouse"].Select(entry => (ItemKind.Hint, entry.Id)));
        folder.Ids.Quests.UnionWith(lists["quest"].Select(entry => entry.Id));

        // Takes the first four bytes of the hash and drops one bit, so the version lies between 0
        // and 2147483647 and also fits a signed 32-bit number. Four bytes of FF, for example, give
        // 2147483647.
        Version = BitConverter.ToUInt32(SHA256.HashData(Encoding.UTF8.GetBytes(itemList.ToJson()))) >> 1;
        Cheeses = lists["cheese"].ToDictionary(entry => entry.Id, CheeseDefinition.Read);
        Traps = lists["trap"].ToDictionary(entry => entry.Id, TrapDefinition.Read);
        Components = [.. lists["questItem"].Select(entry => entry.Id)];
        Mice = lists["mouse"].ToDictionary(entry => entry.Id, MouseDefinition.Read);
        Quests = QuestReader.Read(lists["quest"], lists["missions"]);
        PremiumItems = lists["premiumItems"].ToDictionary(entry => entry.Id, PremiumDefinition.Read);

        Settings = ServiceSettings.Read(folder.ReadEntry("service/settings.json"));
        Portals = PortalSettings.Read(folder.ReadEntry("service/portals.json"));
        NewAccount = folder.ReadList("service/new-account.json", idKey: null).ConvertAll(entry => entry.Stack());
        LoginRewards = folder.ReadList("service/login-rewards.json", idKey: null).ConvertAll(entry => entry.Stack());
        StoreProducts = folder.ReadList("service/store-products.json", "productId")
            .ToDictionary(entry => entry.Text("productId"), IReadOnlyList<ItemStack> (entry) => entry.Stacks("rewards"));
        Matches = MatchBounds.Read(matchFolder);
        // Too many entries are refused as well as too few.
        if (LoginRewards.Count != LoginBonus.DaysPerRound)
            throw new CatalogueException($"service/login-rewards.json: there must be {LoginBonus.DaysPerRound} entries.");
    }

    /// <summary>Changes whenever one of the downloaded lists does.</summary>
    public long Version { get; }

    internal IReadOnlyDictionary<int, CheeseDefinition> Cheeses { get; }

    internal IReadOnlyDictionary<int, TrapDefinition> Traps { get; }

    internal IReadOnlyList<int> Components { get; }

    internal IReadOnlyDictionary<int, MouseDefinition> Mice { get; }

    internal IReadOnlyDictionary<int, QuestDefinition> Quests { get; }

    internal IReadOnlyDictionary<int, PremiumDefinition> PremiumItems { get; }

    internal ServiceSettings Settings { get; }

    internal PortalSettings Portals { get; }

    internal MatchBounds Matches { get; }

    internal IReadOnlyList<ItemStack> NewAccount { get; }

    internal IReadOnlyList<ItemStack> LoginRewards { get; }

    /// <summary>What each product of the platform store grants, by product id.</summary>
    internal IReadOnlyDictionary<string, IReadOnlyList<ItemStack>> StoreProducts { get; }

    /// <summary>A folder is read once in the life of the process.</summary>
    /// <param name="matchFolder">The tower-defense content, against which match results are checked.</param>
    /// <exception cref="CatalogueException">A file is missing or malformed, or names an id that does not exist.</exception>
    public static ServiceCatalogue Load(string folder, string matchFolder) => Loaded.GetOrAdd(
        $"{Path.GetFullPath(folder)}{Path.PathSeparator}{Path.GetFullPath(matchFolder)}",
        _ => new ServiceCatalogue(new CatalogueFolder(Path.GetFullPath(folder)), Path.GetFullPath(matchFolder)));

    /// <summary>
    /// The catalogue is shared across the process, so callers get a copy that they may change
    /// without touching the one behind Version.
    /// </summary>
    internal DataTree CopyItemList() => itemList.DeepCopy();
}
