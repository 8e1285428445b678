/*
 * Feeds small JSON trees to the deserialisers of ServerDataSerializer and checks the game objects
 * that come out. The cases concentrate on sparse, unknown and malformed input: an entry whose id
 * or item word matches nothing is dropped, while a missing number mostly reads as zero. Every test
 * runs with a player past onboarding, because ids are matched against the loaded game data. Tree
 * parses the JSON, and Describe turns reward lists into text so that type, quantity and order are
 * compared at once.
 */
using static Quillmoor.Game.ServerDataSerializer;

namespace Quillmoor.Game.Tests;

public sealed class ConversionTests : IDisposable
{
    /// <summary>
    /// A property without its surrounding braces, so that cases can append further properties
    /// before the whole is wrapped into an object.
    /// </summary>
    private const string Trap = """ "deployedTrap":{"id":"t","trapId":0,"cheeseId":11} """;

    private readonly Player player = Player.AfterOnboarding();

    public void Dispose() => player.Dispose();

    [Fact]
    public void RewardsAreReadByTheirItemWord()
    {
        (string Json, string? Expected)[] cases =
        [
            ("""{"itemType":"gold","value":50}""", "Coin 0 x50"),
            ("""{"itemType":"totalExp","value":50,"quantity":10}""", "XP 0 x10"),
            ("""{"itemType":"cheese","itemId":"11","quantity":2}""", "Cheese 11 x2"),
            ("""{"itemType":"cheese","itemId":11}""", "Cheese 11 x0"),
            ("""{"itemType":"hint","itemId":1,"quantity":1}""", "CatchHint 0 x1"),
            ("""{"itemType":"squire","quantity":1}""", "SquireReward 0 x1"),
            ("""{"itemType":"mouse","itemId":4711}""", null),
            ("""{"itemType":"trap"}""", null),
            ("""{"itemType":"Gold"}""", null),
        ];

        // Words are case-sensitive, so "Gold" gives null. Gold takes its amount from value, but
        // totalExp takes quantity: with value 50 and quantity 10 the result is x10. A missing
        // quantity reads as 0, and cheese accepts its id as text or number.
        Assert.All(cases, each => Assert.Equal(
            each.Expected,
            DeserializeRewardableItem(Tree(each.Json)) is { } item ? $"{item.GetType().Name} {item.itemId} x{item.quantity}" : null));
        // A quest reward has no class of its own; its id is appended to the word, so id 12 becomes
        // the event type "quest12".
        Assert.Equal(
            "quest12",
            ((CustomRewardable)DeserializeRewardableItem(Tree("""{"itemType":"quest","itemId":"12"}"""))!).archetype.eventType);
    }

    [Fact]
    public void CatchParametersReadPlacesAndHours()
    {
        var rules = DeserializeCatchParametersData(Tree("""
            {
              "trap": [{"linkedId":0,"value":0.5}, {"linkedId":4711,"value":1}],
              "location": [
                {"linkedId":3,"value":0.5}, {"linkedId":500,"value":1},
                {"linkedId":1005,"value":0.8,"scriptData":{"points":[{"x":1,"y":2},{"x":3}]}},
                {"linkedId":2001,"scriptData":{"locationInverseFrequency":2,"locationOffset":1,"rollingTimePeriod":7}}],
              "time": [{"linkedId":1001,"value":0.25}, {"linkedId":1002,"value":0.5}, {"linkedId":7,"value":1}]
            }
            """));

        // The entry for trap 4711 is dropped, not stored under its unknown id.
        Assert.Equal(new Dictionary<int, float> { [0] = 0.5f }, rules.trapParameters);
        // The sum equals the single rate at index 3, which proves that 500 added nothing to the
        // flags and that 1005 went to the polygon rate instead.
        Assert.Equal((0.5f, 0.5f, 0.8f), (rules.locationFlagRates[3], rules.locationFlagRates.Sum(), rules.polygonLocationRate));
        // The second point has no y, which reads as 0 and keeps the point.
        Assert.Equal([(1f, 2f), (3f, 0f)], rules.polygonLocationPoints.Select(point => (point.latitude, point.longitude)));
        Assert.Equal((2, 1, 7), (rules.rollingLocationInverseFrequency, rules.rollingLocationOffset, rules.rollingTimePeriod));
        // One digit per hour, each rate times 4: 0.25 prints as 1 and 0.5 as 2. So 1001 covers
        // hours 19 to 4 and 1002 covers hours 16 to 18. The entry with id 7 would print a 4 and
        // leaves no trace.
        Assert.Equal("111110000000000022211111", string.Concat(rules.timeOfDayRates.Select(rate => rate * 4)));
        // The flag on the mouse's own tree must not reach its catch parameters.
        Assert.False(DeserializeMouseData(Tree("""{"requiresIsolation":true}""")).catchParameters.requiresIsolation);
    }

    [Fact]
    public void ACatchListsCoinsXpLootAndThenTheMouse()
    {
        const string Came = Trap + ""","attractedMouse":{"id":1},"result":true""";
        const string Loot = """[{"itemType":"cheese","itemId":11,"quantity":2},{"itemType":"mouse","itemId":1},{"itemType":"gem"}]""";
        (string Json, string? Expected)[] cases =
        [
            (Came + $$""","reward":{"gold":20,"points":5},"loot":{{Loot}}""", "collected: Coin x20, XP x5, Cheese x2, Mouse x1"),
            (Came + $""","loot":{Loot}""", "missed: Mouse x0"),
            (Trap, "missed: "),
            (Trap + ""","attractedMouse":{"id":4711}""", null),
        ];

        // A result of true is not enough: without a reward tree the catch counts as missed, its
        // loot is left out and the mouse is listed with 0. An unknown mouse makes the whole reward
        // null. In the first case the mouse appears once and last, although the loot names it too.
        Assert.All(cases, each => Assert.Equal(
            each.Expected,
            DeserializeTrapRewardData(Tree($"{{{each.Json}}}")) is { } reward
                ? $"{(reward.hasCollected ? "collected" : "missed")}: {Describe(reward.rewards)}"
                : null));
    }

    [Fact]
    public void HistoryOutlivesItsTrapAndHighlightsComeNewestFirst()
    {
        // The second log entry names an unknown mouse and is dropped. The first survives with a
        // null trap, so readers of the log must cope with that.
        var history = DeserializeLogItemData(Tree($$"""
            {"logs":[{ "attractedMouse":{"id":1}, {{Trap}} }, { "attractedMouse":{"id":4711}, {{Trap}} }]}
            """));
        // The highlight with trap 4711 is dropped and the other two are reversed, giving mice 3
        // and 1.
        var highlights = DeserializeHighlightData(DataTree.ListFromJson("""
            [{"mouseId":1,"cheeseId":11}, {"mouseId":2,"cheeseId":11,"trapId":4711}, {"mouseId":3,"cheeseId":11}]
            """));
        var summary =
            DeserializeSummaryData(Tree("""{"rewards":[{"itemType":"mouse","itemId":1,"value":3},{"itemType":"gold","value":9}]}"""));

        // Assert.Single also proves that the unknown mouse left no entry behind.
        Assert.Null(Assert.Single(history.catchResults).deployedTrap);
        Assert.Equal([3, 1], highlights.Select(item => item.GetSingleAttractedMouse()!.type));
        // A summary splits its rewards into mice and the rest, and both take their amount from
        // value here.
        Assert.Equal(("Mouse x3", "Coin x9"), (Describe(summary.mice), Describe(summary.rewards)));
    }

    [Fact]
    public void SparseUserDataGivesUsableDefaults()
    {
        var user = User.sharedInstance;
        user.Init();

        DeserializeUserData(Tree("""
            {
              "inventory": {"cheese":[{"itemId":4711,"quantity":1}], "hint":[{"itemId":4711,"quantity":1}]},
              "deployedTraps": [{"index":3}, {"index":0}, {"index":1}],
              "purchaseCount": {"a":"2", "b":2.5},
              "tdTeam": {"03":{"1":4,"x":1}, "7":{"1":1}}
            }
            """), user);

        Assert.Empty(user.questManager.completedQuestIds);
        Assert.Equal(0, user.inventory.cheeses.Count + user.inventory.catchHints.Count);
        // The traps arrive as 3, 0, 1 and must be held in slot order.
        Assert.Equal([0, 1, 3], user.potentiallyDeployedTraps.Select(trap => trap.slot));
        // Counts may come as text or as fractions; both "2" and 2.5 end as 2.
        Assert.Equal([2, 2], user.purchaseCount.Values);
        // The key "03" is read as index 3. The mouse key "x" is skipped, and so is team 7, which
        // lies beyond the five rosters.
        Assert.Equal([0, 0, 0, 4, 0], user.towerDefenseRosters.Select(roster => roster.miceRoster.Values.Sum()));
        Assert.Equal(default, user.lastHornTime);
    }

    [Fact]
    public void LocationFlagsThatCannotBeReadAreNone()
    {
        uint Flags(string digits) => DeserializeLocationData(new DataTree { ["locationFlag"] = digits })!.locationFlags;

        // The flags arrive as binary digits. Leading zeros may exceed 32 places, so 101 padded to
        // 64 digits still gives 5, but 33 ones overflow and give 0, as does the digit 2 in "102".
        Assert.Equal([5u, 0u, 0u, 0u], [Flags("101".PadLeft(64, '0')), Flags("102"), Flags(new string('1', 33)), Flags("")]);
    }

    [Fact]
    public void UnknownRewardsOfAMatchAreSkipped()
    {
        List<RewardableItem>? rewards = null;
        var data = Tree("""{"rewards":[{"itemType":"trap","itemId":4711},{"itemType":"gold","value":9}]}""");
        // The answer has to be set before the upload, since it applies to the next request of that
        // name.
        player.Network.AnswerNext("updateTDResult", ServiceReply.Success(data));

        NetworkManager.sharedInstance.UploadTDResult(
            "portal",
            new LocationData(),
            TDResult.Create(1, 0, 1, 1),
            (_, items) => rewards = items);
        player.Settle();

        // Only the gold is left: the unknown trap must not break the callback or leave a null in
        // the list.
        Assert.Equal("Coin x9", Describe(rewards!));
    }

    [Fact]
    public void AnyTreeFillsTheFieldsOfItsNames()
    {
        var friend = ServerDataSerializer.ServerDataToObject<FriendData>(Tree("""{"playerId":"p7","xp":40,"status":1,"other":true}"""));

        // Fields are matched by name, and the number 1 becomes the enum value Online. The extra
        // key is ignored, and name, which the tree lacks, stays null.
        Assert.Equal(("p7", 40, FriendData.OnlineStatus.Online, null), (friend.playerId, friend.xp, friend.status, friend.name));
    }

    private static DataTree Tree(string json) => DataTree.FromJson(json);

    private static string Describe(IEnumerable<RewardableItem> items) =>
        string.Join(", ", items.Select(item => $"{item.GetType().Name} x{item.quantity}"));
}
