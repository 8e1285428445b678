/*
 * Tests the catch log through a simulated player who opens the journal, taps texts and reads the
 * screen. Entries are built by the helpers at the end and put straight into the user's log, mostly
 * before the screen opens, and the rows and badges are then compared with them. One test instead
 * lets a deployed trap make the catch. The player is created for each test and disposed after it.
 */
using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

public sealed class CatchLogTests : IDisposable
{
    private readonly Player player = Player.AfterOnboarding(account => account.Mouse(1).Mouse(3).Mouse(4));

    /// <summary>
    /// Looked up on each use, so that it follows the current user even after a relaunch.
    /// </summary>
    private static Log Log => User.sharedInstance.log;

    /// <summary>
    /// Joins each row's labels except the first, with the NEW marker last when shown. It searches
    /// without naming a screen, so another open list would add its rows.
    /// </summary>
    private static List<string> Rows =>
        [.. Scenes.FindAll<LogItemDisplay>()
            .Select(row => string.Join(" | ", row.Owner.GetAllInChildren<Label>().Skip(1).Select(label => label.Text)))];

    private int TabBadge => player.Find<JournalFullscreenPopup>().tabButtons[3].Owner.Require<BadgeIcon>().amount;

    private int TrayBadge => player.Find<DashboardTrayButton_Logs>().GetCurrentBadgeIconValue();

    public void Dispose() => player.Dispose();

    [Fact]
    public void EachKindOfEntryReadsAsItShould()
    {
        (LogItem Entry, string Row)[] cases =
        [
            (Single(Caught(1, coins: 25, xp: 10)), "Windup Mouse | 25 coins, 10 xp"),
            (Single(Missed(4)), "FAILED to catch Baker Mouse"),
            (Horn(Caught(1, 5, 1), Caught(3, 5, 1), Caught(1, 5, 1)), "2 Windup Mouse, 1 Pantry Mouse | 15 coins, 3 xp"),
            (Offline(Caught(3, 7, 2), Caught(3, 7, 2)), "2 Pantry Mouse | 14 coins, 4 xp"),
            (Single(new TrapReward()), "FAILED to attract anything"),
            (Single(Caught(3)), "Pantry Mouse"),
            (Single(), "FAILED to attract anything"),
            (Horn(Missed(1), Missed(4), new TrapReward()), "FAILED to catch Baker Mouse"),
            (Horn(new TrapReward()), "FAILED to catch anything"),
            (Offline(Missed(1), new TrapReward()), "Caught no mice while offline"),
        ];
        // The newest entry is listed first, so adding the cases backwards makes the rows come out
        // in their order. Entries added this way carry no NEW marker, unlike those from
        // AddLogItems.
        foreach (var (entry, _) in cases.Reverse())
            Log.AddRecentCatchLogItem(entry);

        OpenLog().Photograph("catch-log");

        Assert.Equal(cases.Select(example => example.Row), Rows);
    }

    [Fact]
    public void TheNewestThirtyAreListedAndAllMarkersClear()
    {
        Log.AddLogItems(Enumerable.Range(1, 44).Select(coins => Single(Caught(1, coins, 1))).Append(Single(new TrapReward())));

        OpenLog();
        // The mouseless entry and the coins from 44 down to 16 make up the thirty rows, while the
        // badges count all 45 entries.
        Assert.Equal((30, "Windup Mouse | 16 coins, 1 xp | NEW"), (Rows.Count, Rows[^1]));
        Assert.Equal((45, 45), (TabBadge, TrayBadge));

        player.Tap("FAILED to attract anything").Photograph("catch-log-new");
        Assert.Equal((44, 44), (TabBadge, TrayBadge));
        // A reward with no attracted mouse loses its marker when tapped but opens no further
        // popup.
        Assert.Single(FullScreenPopupManager.sharedInstance.OpenPopups);

        player.Tap("Clear all").AssertDoesNotSee("NEW");
        Assert.Equal((0, 0), (TabBadge, TrayBadge));
    }

    [Fact]
    public void ClearingAllReachesANewEntryThatIsTooOldToBeListed()
    {
        Log.AddLogItems(Enumerable.Range(1, 31).Select(coins => Single(Caught(1, coins, 1))));
        // The log runs from oldest to newest, so only the entry with 1 coin stays new, and it is
        // the 31st from the top.
        Log.logItems.Skip(1).ToList().ForEach(item => item.isNew = false);
        OpenLog().AssertDoesNotSee("NEW");
        Assert.Equal(1, TabBadge);

        player.Tap("Clear all");

        Assert.Equal((0, 0), (TabBadge, TrayBadge));
    }

    [Fact]
    public void TheHighlightFormOfAnEntryShowsTheMouseAloneAndLeavesTheLogAsItIs()
    {
        var reward = Missed(4);

        player.Open<LogEntryFullScreenPopup>(entry => entry.Init(reward, Time.LocalNow, isHighlightEntry: true));

        player.AssertSees("Caught mouse!").AssertDoesNotSee("You Earned").Photograph("log-entry-highlight");
        // The popup tells of a catch although the reward holds a quantity of 0, and must not write
        // to that reward, which the log would share.
        Assert.Equal(0, reward.GetMouseReward()!.quantity);
    }

    [Fact]
    public void HighlightsPageFromTheLastAndCannotBeCleared()
    {
        OpenLog().AssertSees("Nothing has happened yet").Tap("Highlights").AssertSees("No highlights yet")
            .AssertDoesNotSee("Nothing has happened");
        Assert.False(player.CanTap("Clear all"));

        var proudest = Caught(4);
        // Both flags are set on one mouse to show that a highlight card tells of the new one but
        // not of the quest.
        proudest.GetMouseReward()!.isNew = proudest.GetMouseReward()!.isQuest = true;
        Log.highlights = [Single(Caught(1)), Single(), Single(Caught(3)), Single(proudest)];
        // Leaving the Highlights tab and coming back makes it show the list just assigned.
        player.Tap("All catches");
        Assert.True(player.CanTap("Clear all"));

        player.Tap("Highlights").AssertSees("New!").Photograph("catch-log-highlights");
        Assert.DoesNotContain("Quest", player.Texts);
        // The highlight without a reward gets no card, so four entries give three. The enlarged
        // card is the current one, and the wheel moves on to the next.
        Assert.Equal([1.4f, 1, 1], CardScales());
        player.Wheel(Screen.Rect.Center, -1);
        Assert.Equal([1, 1.4f, 1], CardScales());

        static IEnumerable<float> CardScales() => Scenes.FindAll<HighlightCatchCard>().Select(card => card.Owner.Children[0].Scale.X);
    }

    [Fact]
    public void ACatchLeadsToItsTrapOnTheMapWhileThatIsOut()
    {
        var spot = player.Position.Offset(400, 250);
        player.Arrange(account => account.DeployTrap(slot: 2, trapId: 0, cheeseId: 11, cheeseQuantity: 30, Place.At(spot)));
        player.Relaunch().WaitUntilLoaded();
        // Time passes a minute at a time until the trap's own catch reaches the log, as the test
        // fixes no moment for it.
        while (!Log.logItems.Exists(item => item.GetLogItemType() == LogItem.LogItemType.SingleCaught))
            player.Wait(TimeSpan.FromMinutes(1)).WaitUntil(() => player.Account.PlacedTraps[0].CheeseQuantity > 0);

        OpenLog().Tap(" coins, ").AssertSees("Caught mouse!").AssertSees("At: ").Photograph("log-entry");
        // Slots count from 0 in the account but from 1 in the picture names, so slot 2 shows
        // "slot3".
        Assert.Equal("slot3", player.Find<LogEntryFullScreenPopup>().Owner.Find("Button")!.Require<Image>().Sprite!.Name);
        player.Tap("Locate").Settle();

        Assert.Empty(FullScreenPopupManager.sharedInstance.OpenPopups);
        Assert.InRange(Vector2.Distance(player.OnMap(spot), Screen.Rect.Center), 0, 50);
    }

    [Fact]
    public void EachKindOfEntryOpensItsOwnResult()
    {
        // With a mouse attracted but no rewards, the row reads as a failure to attract, yet
        // tapping it opens a result.
        var mouseless = new TrapReward { attractedMouse = Missed(1).attractedMouse };
        Log.AddLogItems([Single(mouseless), Single(Missed(4)), Horn(Caught(1, 5, 1)), Offline(Caught(3, 7, 2), Caught(3, 7, 2))]);
        Log.highlights = [Single(Caught(4))];

        OpenLog().Tap("FAILED to catch Baker Mouse").AssertSees("Failed to catch mouse").Photograph("log-entry-missed");
        Assert.False(player.CanTap("Locate"));
        player.Tap("Close").Tap("FAILED to attract anything").AssertSees("Did not attract a mouse").Photograph("log-entry-empty")
            .Tap("Close");
        player.Tap("1 Windup Mouse").Find<HuntersHornFullScreenPopup>();
        player.Tap("Close").Tap("2 Pantry Mouse").Find<CatchReportFullScreenPopup>();
        player.Tap("Close").Tap("Highlights").Tap("Baker Mouse").Find<HighlightFullScreenPopup>();
    }

    [Fact]
    public void TheStandAloneLogAndTheBatchListShowTheSameEntries()
    {
        Log.AddLogItems(Enumerable.Range(1, 25).Select(coins => Single(Caught(1, coins, 1))));
        var popup = player.Open<LogsFullScreenPopup>(log => log.Setup(player.Find<DashboardLayer>()));
        Assert.Equal(25, popup.GetCurrentLogItemDisplays().Count);
        // The popup is closed before the next list is shown, since Rows would count its entries
        // too.
        player.Photograph("catch-log-popup").Tap("Highlights").AssertDoesNotSee("Clear all").Tap("Close");

        var list = Showcase.Of(LogItemFullScrollList.Template());
        list.ShowInitialLogItems();
        Assert.Equal(10, Rows.Count);
        // The list starts with ten rows, and two long scrolls must bring in the other fifteen.
        player.Settle().Photograph("catch-log-batches").Wheel(Screen.Rect.Center, -60).Wheel(Screen.Rect.Center, -60);
        Assert.Equal(Enumerable.Range(1, 25).Reverse().Select(coins => $"Windup Mouse | {coins} coins, 1 xp | NEW"), Rows);
    }

    [Fact]
    public void ALongSessionForgetsOnlyEntriesThatNoScreenLooksBackTo()
    {
        // Eight hours lies outside the seven hour window, so these entries are kept only up to the
        // minimum count.
        var old = new CatchResults { trapRewards = [Caught(1)], catchTime = Time.LocalNow - TimeSpan.FromHours(8) };
        Log.AddLogItems(Enumerable.Range(1, 150).Select(_ => new LogItem { catchResults = [old] }));
        Assert.Equal(Log.MIN_KEPT_LOG_ITEMS, Log.logItems.Count);

        // Fresh entries push out the old ones but are all kept themselves, beyond the minimum,
        // because they lie within the window.
        Log.AddLogItems(Enumerable.Range(1, 150).Select(coins => Single(Caught(1, coins, 1))));
        Assert.Equal(150, Log.logItems.Count);
        Assert.All(Log.logItems, item => Assert.True(Log.Within7Hrs(item.GetCatchTime())));
        OpenLog();
        Assert.Equal((30, "Windup Mouse | 121 coins, 1 xp | NEW"), (Rows.Count, Rows[^1]));
    }

    /// <summary>
    /// The mouse is listed among the rewards with its quantity left at 0, which is what makes this
    /// a miss.
    /// </summary>
    private static TrapReward Missed(int mouseType)
    {
        var mouse = GameManager.sharedInstance.GetMouseByIndex(mouseType)!;
        return new TrapReward { attractedMouse = mouse, rewards = [new Mouse { archetype = mouse }] };
    }

    /// <summary>
    /// Turns a miss into a catch by setting the quantity to 1. Coins and xp are added only above 0,
    /// so a plain catch reads as the mouse's name alone.
    /// </summary>
    private static TrapReward Caught(int mouseType, int coins = 0, int xp = 0)
    {
        var reward = Missed(mouseType);
        (reward.hasCollected, reward.rewards[0].quantity) = (true, 1);
        if (coins > 0)
            reward.AddCoinQuantity(coins);
        if (xp > 0)
            reward.AddXpQuantity(xp);
        return reward;
    }

    private static CatchResults Results(params TrapReward[] rewards) => new() { trapRewards = [.. rewards], catchTime = Time.LocalNow };

    private static LogItem Single(params TrapReward[] rewards) => new() { catchResults = [Results(rewards)] };

    private static LogItem Horn(params TrapReward[] rewards) => new() { isHorn = true, catchResults = [Results(rewards)] };

    /// <summary>
    /// Gives each reward a result of its own, where Single and Horn put them all in one. It needs
    /// two or more rewards, since with one it would build the same entry as Single.
    /// </summary>
    private static LogItem Offline(params TrapReward[] rewards) => new() { catchResults = [.. rewards.Select(reward => Results(reward))] };

    private Player OpenLog() => player.Tap("Journal").Tap("Catch Log");
}
