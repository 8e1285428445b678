/*
 * Builds catch records from reply trees: the result of one trap activation, a horn round with
 * several results, the summary with its mice and rewards, and the highlights. Activations and
 * rounds both go through DeserializeCompressedTrapRewardData, which copies the trap's details into
 * a reward and then adds the mouse and its loot. Nothing is stored here, but ids are resolved in
 * the shared catalogue, and DeserializeLogItemData also searches the current user's deployed
 * traps, so both must be filled before these methods run.
 */
namespace Quillmoor.Game;

// Catches, in their four shapes: one activation, the horn's round, the history, and the summary and highlights of the user data.
public static partial class ServerDataSerializer
{
    public static CatchResults DeserializeCatchResultData(DataTree tree)
    {
        var trap = DeserializeDeployedTrapData(tree.RequiredTree("deployedTrap"));
        var result = new CatchResults { catchTime = tree.Date("time"), deployedTrap = trap, isHorn = tree.Flag("isHorn") };
        // A mouse unknown to the catalogue gives no reward, yet the result is still returned with
        // its time and trap.
        if (DeserializeCompressedTrapRewardData(tree, trap) is { } reward)
            result.trapRewards.Add(reward);

        return result;
    }

    /// <returns>Null when the catalogue lacks the attracted mouse.</returns>
    public static TrapReward? DeserializeTrapRewardData(DataTree tree) =>
        DeserializeCompressedTrapRewardData(tree, DeserializeDeployedTrapData(tree.RequiredTree("deployedTrap")));

    /// <returns>Null when the catalogue lacks the attracted mouse.</returns>
    public static TrapReward? DeserializeCompressedTrapRewardData(DataTree tree, DeployedTrap? deployedTrap)
    {
        // A null trap leaves these four fields null, and the reward is still built.
        var trapReward = new TrapReward
        {
            trapArchetype = deployedTrap?.trapArchetype,
            cheeseArchetype = deployedTrap?.cheeseArchetype,
            locationData = deployedTrap?.locationData,
            deployedTrapId = deployedTrap?.id,
        };
        // Without an attracted mouse the reward comes back with trap details only, whereas the
        // null below means a mouse that the catalogue cannot name.
        if (tree.GetTree("attractedMouse") is not { } attracted)
            return trapReward;
        if (Catalogue.GetMouseByIndex(attracted.Int("id")) is not { } archetype)
            return null;

        trapReward.attractedMouse = archetype;
        var mouse = new Mouse { archetype = archetype };
        // Only a true "result" together with a "reward" tree counts as a catch. Otherwise the
        // mouse is still listed below, but without the quantity of 1, coins, points or loot.
        if (tree.Flag("result") && tree.GetTree("reward") is { } reward)
        {
            // A missing "rewardId" becomes -1, and a missing "isCollected" counts as already
            // collected.
            trapReward.id = reward.GetInt("rewardId") ?? -1;
            trapReward.hasCollected = reward.GetBool("isCollected") ?? true;
            mouse.quantity = 1;
            trapReward.AddCoinQuantity(reward.Int("gold"));
            trapReward.AddXpQuantity(reward.Int("points"));
            // The returned object can be ignored, because the loot is added to the reward passed
            // in.
            DeserializeLootData(tree.GetTreeList("loot"), trapReward);
        }

        trapReward.rewards.Add(mouse);
        return trapReward;
    }

    /// <summary>
    /// Adds to the given reward in place, or to a new one when it is null; null loot adds nothing.
    /// </summary>
    public static TrapReward DeserializeLootData(List<DataTree>? loot, TrapReward? trapReward)
    {
        trapReward ??= new TrapReward();
        foreach (var entry in loot ?? [])
        {
            switch (entry.GetString("itemType"))
            {
                case "points":
                    trapReward.AddXpQuantity(entry.Int("quantity"));
                    break;
                case "gold":
                    trapReward.AddCoinQuantity(entry.Int("quantity"));
                    break;
                case "hint":
                    trapReward.rewards.Add(DeserializeCatchHint(entry));
                    break;
                // A missing item id becomes -1. When MakeYield finds no catalogue item the guard
                // fails and the entry is skipped, as are words without a case, such as "gem".
                case "trap" or "cheese" or "questItem" when MakeYield(entry, "quantity", defaultId: -1) is { } item:
                    trapReward.rewards.Add(item);
                    break;
            }
        }

        return trapReward;
    }

    /// <summary>
    /// The round's own time, id and horn flag are repeated on each result; an element supplies only
    /// its trap and its mouse.
    /// </summary>
    public static LogItem DeserializeLogItemData(DataTree tree)
    {
        var isHorn = tree.Flag("isHorn");
        return new LogItem { isHorn = isHorn, catchResults = tree.RequiredTrees("logs").Convert(ReadElement) };

        CatchResults? ReadElement(DataTree element)
        {
            var trap = DeserializeCompressedDeployedTrapData(element.RequiredTree("deployedTrap"));
            var reward = DeserializeCompressedTrapRewardData(element, trap);
            // An element is dropped only when both lookups fail. With a trap but no reward, the
            // result keeps neither trap nor rewards; with a reward but no trap, the reward stays.
            return trap is null && reward is null ? null : new CatchResults
            {
                catchTime = tree.Date("time"),
                id = tree.GetString("id"),
                isHorn = isHorn,
                deployedTrap = reward is null ? null : trap,
                trapRewards = reward is null ? [] : [reward],
            };
        }
    }

    public static LogSummary DeserializeSummaryData(DataTree tree)
    {
        // Summary entries carry their amount under "value". A quest item without an id is looked
        // up as -1, other kinds as 0.
        var items = tree.Trees("rewards").Convert(entry => MakeYield(entry, "value", entry.GetString("itemType") == "questItem" ? -1 : 0));
        return new LogSummary
        {
            summaryBeginTime = tree.Date("since"),
            mice = [.. items.OfType<Mouse>()],
            rewards = items.FindAll(item => item is not Mouse),
        };
    }

    /// <returns>The highlights, last one first.</returns>
    public static List<LogItem> DeserializeHighlightData(List<DataTree> highlights) =>
        Enumerable.Reverse(highlights).Convert(ReadHighlight);

    /// <summary>
    /// Returns null if the catalogue lacks the mouse, the cheese or the trap, since the reward
    /// below needs all three.
    /// </summary>
    private static LogItem? ReadHighlight(DataTree tree)
    {
        if (Catalogue.GetMouseByIndex(tree.Int("mouseId")) is not { } mouse
            || Catalogue.GetCheeseByIndex(tree.Int("cheeseId")) is not { } cheese
            || Catalogue.GetTrapByIndex(tree.Int("trapId")) is not { } trap)
        {
            return null;
        }

        // This flag also sets the quantity: a new mouse counts 1, one that is merely
        // "newDiscovered" counts 0.
        var isNew = tree.Flag("newMouse");
        var reward = new TrapReward
        {
            attractedMouse = mouse,
            trapArchetype = trap,
            cheeseArchetype = cheese,
            locationData = DeserializeLocationData(tree.GetTree("location")),
            rewards = [new Mouse { archetype = mouse, isDiscovered = tree.Flag("newDiscovered"), isNew = isNew, quantity = isNew ? 1 : 0 }],
        };
        return new LogItem { catchResults = [new CatchResults { catchTime = tree.Date("time"), trapRewards = [reward] }] };
    }
}
