/*
 * Checks that each event refuses malformed attributes, callers who are not signed in and, for some
 * events, ids that belong to another player. Valid builds a request that would succeed, running
 * whatever earlier requests it depends on. Spoil then damages one value at a time in that same
 * tree, and Hunter.IsRefused compares snapshots of the world around each attempt. The unspoilt
 * request is sent last and must succeed, which shows that the damage caused the refusals.
 */
namespace Quillmoor.Backend.Tests;

/// <summary>Takes a request that would succeed, and spoils each of its attributes in every way in turn.</summary>
public sealed class HostileAttributeTests : IDisposable
{
    /// <summary>
    /// Wrong types, numbers at or beyond the usual limits, an oversized string and containers with
    /// unexpected contents. Null stands for a missing attribute.
    /// </summary>
    private static readonly object?[] Spoilt =
    [
        null, true, -1_000_000, int.MinValue, int.MaxValue, long.MaxValue, 1e300, double.NaN, new string('x', 100_000),
        new DataTree { ["1"] = -1 }, new[] { -1 }, new[] { "1" },
    ];

    /// <summary>The attributes that may be left out. The keys of a "team" are mouse ids.</summary>
    private static readonly string[] Optional = ["index", "altitude", "locationFlag", "locationName", "1"];

    /// <summary>
    /// Each entry is a function because many requests need an id that exists only after other
    /// requests have run. EventKeys lists what Events.ByKey holds, so an event without an entry
    /// here fails its test with a missing key.
    /// </summary>
    private static readonly Dictionary<string, Func<HostileAttributeTests, DataTree>> Valid = new()
    {
        ["checkClientVersion"] = _ => new() { ["version"] = "1.0.0" },
        ["getTime"] = _ => new() { ["timeOffset"] = 5 },
        ["getItemListVersion"] = _ => [],
        ["getItemList"] = _ => [],
        ["loadUserData"] = _ => [],
        ["getRecentCatchLogs"] = _ => [],
        ["getLogsInHours"] = _ => new() { ["time"] = 7 },
        ["deployTrap"] = _ => Hunter.Deployment(),
        ["activateTrap"] = test => new() { ["trapId"] = test.DueTrap() },
        ["addCheese"] = test => new() { ["trapId"] = test.DueTrap(), ["cheeseId"] = 11, ["cheeseQuantity"] = 3 },
        ["recallTrap"] = test => new() { ["trapId"] = test.DueTrap() },
        ["soundTheHorn"] = test => test.HornWithBait(),
        ["sendSquire"] = test => Hunter.Errand(test.hunter.State.Squires[0].Id, Hunter.Home),
        ["speedupSquire"] = test => new() { ["squireId"] = test.SentSquire(), ["progress"] = 1, ["leg"] = "enRoute" },
        ["abortSquire"] = test => new() { ["squireId"] = test.SentSquire() },
        ["buyItem"] = _ => Hunter.Purchase("cheese", 11),
        ["buyPremiumItem"] = _ => new() { ["itemId"] = 1 },
        ["getActiveQuest"] = _ => [],
        ["acceptQuest"] = _ => new() { ["questId"] = 1 },
        ["completeQuest"] = _ => Hunter.Claim(1),
        ["getSignInBonus"] = _ => [],
        ["checkInSignInBonus"] = _ => [],
        ["updateTutorialStage"] = _ => new() { ["name"] = "first", ["stage"] = 3 },
        ["skipTutorials"] = _ => [],
        ["updateHighlightMice"] = _ => new() { ["miceList"] = new[] { 1, 2 } },
        ["updateTDTeam"] = _ => new() { ["name"] = "0", ["team"] = new DataTree { ["1"] = 1 } },
        ["deleteCurrentUser"] = _ => new() { ["index"] = 1 },
        ["getPortalData"] = test => new() { ["id"] = test.OwnPortal() },
        ["getActivePortals"] = _ => new() { ["city"] = "Tuvalu" },
        ["generateSingleplayerPortals"] = _ => new() { ["location"] = Hunter.Home.ToTree() },
        ["startTDRequest"] = test => Hunter.Entry(test.OwnPortal()),
        ["updateTDResult"] = test => test.hunter.Result(test.EnteredPortal(), wave: 2),
        ["confirmTDRetry"] = test => new() { ["id"] = test.LostPortal() },
        ["sendFriendInvitation"] = test => Invitation(test.other),
        ["acceptFriendInvitation"] = test => new() { ["invitationId"] = Invite(test.other, test.hunter), ["accept"] = "true" },
        ["cancelFriendInvitation"] = test => new() { ["invitationId"] = Invite(test.hunter, test.other) },
        ["removeFriend"] = test => new() { ["friendId"] = test.Friend() },
        ["sendFriendMessage"] = test => new() { ["friendId"] = test.Friend(), ["message"] = "Hello" },
    };

    private readonly TestWorld world = new();
    private readonly Hunter hunter;
    private readonly Hunter other;

    public HostileAttributeTests()
    {
        // The account meets the needs of the entries in Valid: mouse 1 for the team, quest 1 ready
        // to be claimed, and gems for what has to be paid.
        hunter = world.Veteran(account => account.Gems(1000).Mouse(1).FulfilQuest(1));
        other = world.Veteran(account => account.Gems(1000), "other");
    }

    public static TheoryData<string> EventKeys => [.. Events.ByKey.Keys];

    public void Dispose() => world.Dispose();

    [Theory]
    [MemberData(nameof(EventKeys))]
    public void ASpoiltRequestIsRefusedAndChangesNothing(string key)
    {
        // Building the request may deploy traps or open portals, so it is done once, before
        // IsRefused takes its first snapshot.
        var attributes = Valid[key](this);
        // The null code accepts any error except InternalError, since the right code differs with
        // the kind of damage.
        Spoil(attributes, () => hunter.IsRefused(null, key, attributes));
        world.Connect("nobody").IsRefused("NotAuthenticated", key, attributes);
        // Spoil has put every value back by now. Success here rules out that the refusals came
        // from a request that was invalid anyway.
        hunter.Succeeds(key, attributes);
    }

    [Theory]
    [InlineData("activateTrap")]
    [InlineData("addCheese")]
    [InlineData("recallTrap")]
    [InlineData("sendSquire")]
    [InlineData("speedupSquire")]
    [InlineData("abortSquire")]
    [InlineData("getPortalData")]
    [InlineData("updateTDResult")]
    public void AnotherPlayersObjectIsUnknown(string key)
    {
        // The other player has a trap too, so the refusal is not down to an empty account. The ids
        // in the request come from hunter.
        other.Deploy(slot: 4);
        other.IsRefused("NotFound", key, Valid[key](this));
    }

    [Fact]
    public void AnUnknownEventIsRefused() => hunter.IsRefused("NotFound", "grantEverything");

    private static void Spoil(DataTree tree, Action check)
    {
        // Iterates over a copy, because the loop assigns to the tree it is reading.
        foreach (var (name, value) in tree.ToList())
        {
            // A whole number is also tried as text and with a fraction: 5 becomes "5" and 5.5, and
            // neither may be converted quietly.
            object[] nearMisses = value is long whole ? [$"{whole}", whole + 0.5] : [];
            foreach (var spoilt in Spoilt.Concat(nearMisses).Where(spoilt => spoilt is not null || !Optional.Contains(name)))
            {
                // The check sends the root tree that holds this one, so changing it in place is
                // enough at any depth.
                tree[name] = spoilt;
                check();
            }

            // Restored before going into a nested tree, so that only one value is wrong at a time.
            tree[name] = value;
            if (value is DataTree nested)
                Spoil(nested, check);
        }
    }

    private static DataTree Invitation(Hunter to) => new() { ["targetPlayerId"] = to.State.Id, ["message"] = "Hello" };

    private static string Invite(Hunter from, Hunter to) =>
        from.Succeeds("sendFriendInvitation", Invitation(to)).GetTree("data")!.GetString("id")!;

    private string Friend()
    {
        // The entry in Valid first makes other send the invitation, so the friend is other.
        hunter.Succeeds("acceptFriendInvitation", Valid["acceptFriendInvitation"](this));
        return other.State.Id;
    }

    private string DueTrap()
    {
        var id = hunter.Deploy();
        // The wait makes the trap due, as activateTrap needs.
        hunter.Wait(TimeSpan.FromMinutes(10));
        return id;
    }

    private DataTree HornWithBait()
    {
        hunter.Deploy();
        return new() { ["useToken"] = 0 };
    }

    private string SentSquire() => hunter.Succeeds("sendSquire", Valid["sendSquire"](this)).GetTree("squire")!.GetString("id")!;

    /// <summary>
    /// Returns the first portal in the list. EnteredPortal and LostPortal call it again after
    /// acting on the portal, and rely on the same id coming back.
    /// </summary>
    private string OwnPortal() =>
        hunter.Succeeds("generateSingleplayerPortals", Valid["generateSingleplayerPortals"](this))
            .GetTreeList("portalList")![0].GetString("id")!;

    private string EnteredPortal()
    {
        hunter.Succeeds("startTDRequest", Hunter.Entry(OwnPortal()));
        return OwnPortal();
    }

    private string LostPortal()
    {
        // The entry enters the portal and reports wave 2 with no life left, a lost match, which is
        // what a retry needs.
        hunter.Succeeds("updateTDResult", Valid["updateTDResult"](this));
        return OwnPortal();
    }
}
