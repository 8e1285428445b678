/*
 * Covers the start of the game as a chain of requests: client version, item list version, item
 * list if needed, time, user data and recent catches. Tests launch or relaunch the player with one
 * reply failed, delayed or rewritten, then check how far the chain got and what the player sees.
 * The double applies such a change to the next request of that name, so it has to be set before
 * the launch. User data arrives before the history, and only after the history does the user count
 * as initialized.
 */
using System.Text.RegularExpressions;

namespace Quillmoor.Game.Tests;

public sealed class LoadingTests : IDisposable
{
    private readonly Player player = new();

    private static bool IsLoaded => User.sharedInstance.isInitialized;

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheSecondStartSignsInWithItsTokenAndReadsTheCache()
    {
        player.LaunchAsGuest().WaitUntilLoaded();
        Assert.Equal(1, player.Network.CountOf("getItemList"));
        var downloaded = Snapshot();

        player.Relaunch().WaitUntilLoaded().AssertBalancesMatchService();

        // The record of sent requests begins anew with each launch. No sign-in request and no
        // getItemList appear among the first four.
        Assert.Equal(
            ["checkClientVersion", "getItemListVersion", "getTime", "loadUserData"],
            player.Network.Sent.Take(4).Select(sent => sent.Name));
        // Catch rates and loot counts are computed from loaded data, so equal snapshots show that
        // the cache preserves more than names.
        Assert.Equal(downloaded, Snapshot());

        static string Snapshot() => string.Join('\n', GameManager.sharedInstance.availableMice.Select(mouse =>
            $"{mouse.displayName} {mouse.loots.Count} {mouse.GetCatchRate(GameManager.sharedInstance.GetTrapByIndex(0))}"));
    }

    [Fact]
    public void AMissingCacheFileIsDownloadedAgain()
    {
        // The game has to quit before the file goes, so this uses Quit and Launch in place of
        // Relaunch.
        player.LaunchAsGuest().WaitUntilLoaded().Quit();
        File.Delete(Path.Combine(player.Options.DataFolder, "premiumItem_list.json"));

        player.Launch().WaitUntilLoaded();

        Assert.Equal(1, player.Network.CountOf("getItemList"));
        Assert.NotEmpty(GameManager.sharedInstance.availablePremiumItems);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedDownloadDoesNotPassTheOldFilesOffAsCurrent(bool malformed)
    {
        player.LaunchAsGuest().WaitUntilLoaded();
        long version = GameManager.GetLocalGameObjectsVersion();
        // A version one higher than the local one makes the game download the list, which then
        // either fails or lacks a field.
        player.Network.RewriteNextReply("getItemListVersion", data => data["version"] = version + 1);
        if (malformed)
            player.Network.RewriteNextReply("getItemList", data => data.GetTreeList("missions")![0].Remove("briefs"));
        else
            player.Network.FailNext("getItemList");

        player.Relaunch().Find<ErrorMessagePopup>();

        // The old version number must stay, so that the next start still sees a difference and
        // downloads again. The old cheeses must not be loaded either, and the chain ends before
        // the user data.
        Assert.Equal(version, GameManager.GetLocalGameObjectsVersion());
        Assert.Empty(GameManager.sharedInstance.availableCheeses);
        Assert.Equal(0, player.Network.CountOf("loadUserData"));
    }

    [Fact]
    public void AFailedVersionRequestStopsTheChainAndSignsOutOnlyWhenItsPopupCloses()
    {
        player.Network.FailNext("getItemListVersion", "Down", "Back soon.");
        player.LaunchAsGuest().Wait(5).AssertSees("Back soon.(Code: Down)");
        var network = NetworkManager.sharedInstance;
        // The token is still there while the popup is open; only the tap below signs out.
        Assert.True(network.IsUserAuthTokenExist());
        Assert.Equal(0, player.Network.CountOf("getItemList"));

        player.Tap("OK");

        // Closing the popup restarts the game with a new NetworkManager, which is why the old one
        // was kept for comparison.
        Assert.NotSame(network, NetworkManager.sharedInstance);
        Assert.False(NetworkManager.sharedInstance.IsUserAuthTokenExist());
    }

    [Fact]
    public void ARejectedAppVersionStopsTheChainWithoutSigningOut()
    {
        player.Network.FailNext("checkClientVersion", "Old", "Please update.");

        player.LaunchAsGuest().AssertSees("Please update.").Settle();

        Assert.Equal(["checkClientVersion"], player.Network.Sent.Select(sent => sent.Name));
        // Only one version check was made to fail, so the start after OK goes through with the
        // sign-in intact.
        player.Tap("OK").WaitUntilLoaded();
    }

    [Fact]
    public void TheGameGoesOnWithoutItsHistoryAndTheHornCooldown()
    {
        player.Network.FailNext("getTime");
        player.Network.FailNext("getRecentCatchLogs", "Lost", "No history.");

        player.LaunchAsGuest().WaitUntilLoaded().AssertSees("No history.(Code: Lost)");

        // With getTime failed the cooldown still has to be usable, here 900.
        Assert.Equal(900, User.sharedInstance.hornCooldown);
    }

    [Fact]
    public void AFailedUserLoadStillOffersItsWayOutAfterTheMainSceneHasOpened()
    {
        player.Network.FailNext("loadUserData", "Down", "Back soon.");

        // The wait is long enough for the main scene to open, and the popup must survive that
        // change for OK to lead back to the loading scene.
        player.LaunchAsGuest().Wait(10).AssertSees("Back soon.").Tap("OK");

        Assert.Equal(SceneNames.Loading, Scenes.ActiveName);
    }

    [Fact]
    public void AScreenThatStartsJustBeforeTheHistoryArrivesStillGetsItsTurn()
    {
        player.Network.DelayNext("getRecentCatchLogs", TimeSpan.FromSeconds(8));
        player.LaunchAsGuest().Wait(5);
        // Five seconds into an eight-second delay the coins are there but the user is not
        // initialized, which is the gap this test needs.
        Assert.Equal((false, player.Account.Coins), (IsLoaded, User.sharedInstance.coins));
        List<string> ran = [];
        var gone = Scenes.Instantiate(Prefab.Of<Clip>());

        NetworkManager.sharedInstance.WhenUserInitialized(User.sharedInstance, () => ran.Add("waiting"));
        // The first argument owns the callback; once it is destroyed, the callback must not run.
        NetworkManager.sharedInstance.WhenUserInitialized(gone, () => ran.Add("destroyed"));
        gone.Owner.Destroy();
        player.WaitUntil(() => IsLoaded);
        // A second load must not run the waiting callback again.
        NetworkManager.sharedInstance.LoadUser();
        player.Settle();

        Assert.Equal(["waiting"], ran);
    }

    [Theory]
    [InlineData("Dashboard", "A Crumb of Experience", "^Hunter$")]
    [InlineData("Map", "Drag me", @"^\d+ s$")]
    public void ALayerShownBeforeTheHistoryArrivesIsFilledInAfterwards(string layer, params string[] patterns)
    {
        player.Network.DelayNext("getRecentCatchLogs", TimeSpan.FromSeconds(8));
        player.LaunchAsGuest(account => account.FinishTutorials().DeployTrap(0, 0, 11, 17, Backend.Place.At(GeoPoint.TutorialIsland)));
        player.Wait(2).Tap($"Buttons/{layer}");
        // Guards the test itself: if loading had finished by now, the layer would have been filled
        // in from the start.
        Assert.False(IsLoaded);

        player.WaitUntilLoaded();

        // Each pattern needs one matching text, and the anchors keep a longer text from passing.
        Assert.All(patterns, pattern => Assert.Contains(player.Texts, new Regex(pattern).IsMatch));
    }

    [Theory]
    [InlineData("inventory", null)]
    [InlineData("quests", """[{"id":1,"objectives":[]},{"id":1,"objectives":[]}]""")]
    [InlineData("tdTeam", """{"0":7}""")]
    public void MalformedUserDataIsAFailedLoadThatKeepsTheEarlierState(string key, string? json)
    {
        player.LaunchAsGuest(account => account.Cheese(11, 7)).WaitUntilLoaded();
        player.Network.RewriteNextReply("loadUserData", data =>
        {
            // A telltale amount: if the load applied its good parts before failing on the bad one,
            // the coins would show it.
            data["gold"] = 123456;
            // The value is wrapped in an object for parsing and taken out again, which lets null,
            // a list or a tree be tried alike.
            data[key] = DataTree.FromJson($"{{\"value\":{json ?? "null"}}}")["value"];
        });
        // Nullable, so that a callback that never came differs from one that reported failure.
        bool? loaded = null;
        NetworkManager.sharedInstance.LoadedUser += success => loaded = success;

        NetworkManager.sharedInstance.LoadUser();

        player.AssertSees("MalformedReply").AssertBalancesMatchService();
        Assert.Equal((false, false), (loaded, NetworkManager.sharedInstance.isLoadingUser));
    }
}
