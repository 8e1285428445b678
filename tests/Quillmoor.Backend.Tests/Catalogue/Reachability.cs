/*
 * Grows a few sets of reachable things in the constructor, where Shop, Hunt and ClaimQuests take
 * turns: goods bring mice, mice bring loot, and quests bring rewards that may open more of each.
 * Gain records the items, and CanAttract and CanMeet decide from the sets what comes next.
 * Problems does this twice, with and without luck, and reports what the sets lack.
 */
namespace Quillmoor.Backend.Tests;

/// <summary>
/// Works out all that a player can ever get from a new account, by adding whatever the things reached so far lead to until
/// nothing is added. XP and coins are taken as unlimited, since every catch gives some.
/// </summary>
internal sealed class Reachability
{
    private readonly ServiceCatalogue catalogue;
    private readonly bool needsNoLuck;
    /// <summary>
    /// Whatever can be had at least once. Gems are in it in both runs; the run without luck only
    /// refuses to buy cheese with them.
    /// </summary>
    private readonly HashSet<(ItemKind Kind, int Id)> things = [(ItemKind.Coins, 0), (ItemKind.Xp, 0), (ItemKind.Gems, 0)];

    /// <summary>What can be had any number of times; of the rest there is only what <see cref="singleGifts"/> adds up to.</summary>
    private readonly HashSet<(ItemKind Kind, int Id)> renewable = [];
    /// <summary>
    /// The source is part of the key, so a later pass over the same mouse or quest does not count
    /// its gift again, while equal gifts from two sources add up.
    /// </summary>
    private readonly HashSet<(object Source, ItemStack Item)> singleGifts = [];
    private readonly HashSet<int> quests = [];

    /// <param name="needsNoLuck">Leaves out what costs gems, and mice that live only in some parts of the world.</param>
    private Reachability(ServiceCatalogue catalogue, bool needsNoLuck)
    {
        this.catalogue = catalogue;
        this.needsNoLuck = needsNoLuck;
        // Starting items do not become renewable, so starting cheese alone attracts nothing in
        // CanAttract.
        things.UnionWith(catalogue.NewAccount.Select(item => (item.Kind, item.Id)));
        // Size is never negative, so the first pass runs. The sets only grow, so an unchanged
        // total means that no set gained anything.
        for (var before = -1; before != Size;)
        {
            before = Size;
            Shop();
            Hunt();
            ClaimQuests();
        }
    }

    private int Size => things.Count + renewable.Count + singleGifts.Count + quests.Count;

    /// <summary>One line for each entry that is out of reach, naming its file and id.</summary>
    public static List<string> Problems(ServiceCatalogue catalogue)
    {
        // The second run is the stricter one; story quests completed only in the first are those
        // that depend on gems or place.
        var anyhow = new Reachability(catalogue, needsNoLuck: false);
        var anywhere = new Reachability(catalogue, needsNoLuck: true);
        return
        [
            .. anyhow.Missing(ItemKind.Mouse, catalogue.Mice.Keys).Select(id => $"mice.json, id {id}: nothing attracts it."),
            .. anyhow.Missing(ItemKind.Trap, catalogue.Traps.Keys).Select(id => $"traps.json, id {id}: it cannot be had."),
            .. anyhow.Missing(ItemKind.Cheese, catalogue.Cheeses.Keys).Select(id => $"cheeses.json, id {id}: it cannot be had."),
            .. catalogue.Quests.Keys.Except(anyhow.quests).Select(id => $"quests.json, id {id}: it cannot be completed."),
            .. anyhow.quests.Except(anywhere.quests)
                .Where(id => catalogue.Quests[id].MissionId < QuestDefinition.MostWantedMission)
                .Select(id => $"quests.json, id {id}: the story needs gems or a particular part of the world here."),
        ];
    }

    private IEnumerable<int> Missing(ItemKind kind, IEnumerable<int> ids) => ids.Where(id => !things.Contains((kind, id)));

    private void Shop()
    {
        foreach (var trap in catalogue.Traps.Values.Where(trap => trap.Price is not null))
            Gain(trap, new ItemStack(ItemKind.Trap, trap.Id, 1), isRenewable: true);
        // A coin price of 0 counts as on sale and a negative one does not, whereas a gem price
        // must be above 0.
        foreach (var cheese in catalogue.Cheeses.Values.Where(cheese => cheese.CoinPrice >= 0 || (cheese.GemPrice > 0 && !needsNoLuck)))
            Gain(cheese, new ItemStack(ItemKind.Cheese, cheese.Id, 1), isRenewable: true);
    }

    private void Hunt()
    {
        foreach (var mouse in catalogue.Mice.Values.Where(mouse => CanAttract(mouse.Attraction)))
        {
            Gain(mouse, new ItemStack(ItemKind.Mouse, mouse.Id, 1), isRenewable: true);
            // A chance of 0 still counts if the first catch must drop the item, but then as a
            // single gift. A chance of 0.1 is renewable, unless the drop is for the first time
            // only.
            foreach (var drop in mouse.Loot.Where(drop => drop.Chance > 0 || drop.When == LootDrop.Rule.FirstTimeMustDrop))
                Gain(mouse, drop.Item, isRenewable: drop.Chance > 0 && drop.When != LootDrop.Rule.FirstTimeOnly);
        }
    }

    /// <summary>
    /// One trap is enough, but the cheese must be renewable because hunting uses it up. Missing
    /// hour or flag rates set no limit, as null != false holds. A most wanted level of 2 needs two
    /// begun quests of that mission.
    /// </summary>
    private bool CanAttract(AttractionRules rules) =>
        rules.TrapRates.Any(rate => rate.Value > 0 && things.Contains((ItemKind.Trap, rate.Key)))
        && rules.CheeseRates.Any(rate => rate.Value > 0 && renewable.Contains((ItemKind.Cheese, rate.Key)))
        && rules.HourRates?.Any(rate => rate > 0) != false
        && rules.FlagRates?.Any(rate => rate > 0) != false
        && rules.Polygon is null or { Rate: > 0 }
        && !(needsNoLuck && (rules.Polygon is not null || rules.MinimumAltitude > 0))
        && rules.MostWantedLevel <= catalogue.Quests.Values
            .Count(quest => quest.MissionId == QuestDefinition.MostWantedMission && HasBegun(quest));

    private void ClaimQuests()
    {
        // The filter is evaluated quest by quest, so one claimed here can open a later one in the
        // same pass; the order changes only the number of passes.
        foreach (var quest in catalogue.Quests.Values.Where(quest => HasBegun(quest) && quest.Objectives.All(CanMeet)))
        {
            quests.Add(quest.Id);
            foreach (var reward in quest.Rewards)
                Gain(quest, reward, isRenewable: quest.IsRepeatable || quest.IsDaily);
        }
    }

    private bool HasBegun(QuestDefinition quest) => quest.Requires.All(quests.Contains);

    /// <summary>
    /// Components are counted, as a quest may need several: single gifts of 2 and 1 meet a
    /// requirement of 3 but not of 4. For other kinds, being reachable is enough.
    /// </summary>
    private bool CanMeet(Objective objective) => objective switch
    {
        Objective.Hold { Kind: ItemKind.Component } hold => renewable.Contains((hold.Kind, hold.Id))
            || singleGifts
                .Where(gift => (gift.Item.Kind, gift.Item.Id) == (hold.Kind, hold.Id))
                .Sum(gift => gift.Item.Quantity) >= hold.Required,
        Objective.Hold hold => things.Contains((hold.Kind, hold.Id)),
        Objective.Gain gain => things.Contains((gain.Kind, gain.Id)),
        Objective.Claim claim => quests.Contains(claim.QuestId),
        _ => true,
    };

    private void Gain(object source, ItemStack item, bool isRenewable)
    {
        things.Add((item.Kind, item.Id));
        if (isRenewable)
            renewable.Add((item.Kind, item.Id));
        else
            singleGifts.Add((source, item));
    }
}
