/*
 * Plays through pauses, restarts and the deletion of a player in the whole game, with a Player
 * helper that taps, waits and looks at the screen. A restart is recognised by a new User instance,
 * a reload by the number of loadUserData calls. One test searches by reflection for event
 * listeners that belong to destroyed components, which would keep those alive and be called after
 * their end.
 */
using System.Reflection;
using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

/// <summary>Pauses, changes of scene and restarts of the whole game, on the real service.</summary>
public sealed class PauseAndRestartTests
{
    /// <summary>
    /// Has to be combined with Static or Instance where it is used, because GetFields finds nothing
    /// without one of them.
    /// </summary>
    private const BindingFlags AnyAccess = BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The count includes the load at the start, so 1 means that the pause caused none and 2 that
    /// it caused one, whether by a reload or by a restart.
    /// </summary>
    [Theory]
    [InlineData(60, 1, false)]
    [InlineData(3600, 2, false)]
    [InlineData(7201, 2, true)]
    public void ALongPauseReloadsAndReportsTheCatchesAndALongerOneRestarts(int seconds, int loads, bool restarts)
    {
        using var player = Player.AfterOnboarding(account => account.DeployTrap(0, 0, 11, 30, Place.At(GeoPoint.TutorialIsland)));
        var before = User.sharedInstance;

        // Waits for loading to end before balances are compared, since they may still be the old
        // ones until then.
        player.Pause(TimeSpan.FromSeconds(seconds)).WaitUntilLoaded().AssertBalancesMatchService();

        Assert.Equal((loads, restarts, 1f), (player.Network.CountOf("loadUserData"), User.sharedInstance != before, Time.Scale));
        Assert.Equal(loads > 1, player.Has<CatchReportFullScreenPopup>());
    }

    [Fact]
    public void TheDashboardShowsTheRankThatAReloadBrings()
    {
        using var player = Player.AfterOnboarding();
        var rank = GameManager.sharedInstance.availableRanks[2];

        // Exactly the points the rank asks for, so the lower edge must already count. Two minutes
        // is long enough for a reload.
        player.Arrange(account => account.Xp(rank.xpRequired)).Pause(TimeSpan.FromMinutes(2)).AssertSees(rank.displayName);
    }

    [Theory]
    [InlineData(SceneNames.Gameplay)]
    [InlineData(SceneNames.Restart)]
    public void NothingThatIsGoneStillListens(string scene)
    {
        using var player = Player.AfterOnboarding(account => account.CompleteMission(0).Mouse(1));
        // Opens and closes the popups and visits the layers first, so that their components have
        // had the chance to subscribe before they are destroyed.
        foreach (string opener in new[] { "Settings", "Journal", "Crafting", "Inventory", "News" })
            player.Tap(opener).Tap("Close");
        foreach (string layer in new[] { "Shop", "Map", "Collection", "Portals" })
            player.Tap($"Buttons/{layer}");
        player.Tap("SharedSlotTabs/Adventure");

        if (scene == SceneNames.Restart)
            GameManager.sharedInstance.RestartGame();
        else
            Scenes.Load(scene);
        player.Settle().WaitUntilLoaded();

        var user = User.sharedInstance;
        // Objects that outlive a scene change can hold on to listeners that did not, so their
        // fields are searched as well as the static ones.
        object[] survivors =
        [
            .. Scenes.Roots.Where(root => root.SurvivesSceneLoads).SelectMany(root => root.Components),
            user.questManager, user.collection, user.log, player.Network, player.Game.Platform.Store, player.Game.Platform.GameServices,
        ];
        // Types with open type parameters are left out, because their static fields have no value
        // that could be read.
        var statics = typeof(User).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetFields(AnyAccess | BindingFlags.Static)).SelectMany(field => DeadListeners(field, null));
        var held = survivors.SelectMany(
            holder => holder.GetType().GetFields(AnyAccess | BindingFlags.Instance).SelectMany(field => DeadListeners(field, holder)));
        // Joined to one text, so that a failure lists every leak by field and listener.
        Assert.Equal("", string.Join('\n', statics.Concat(held)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void DeletingThePlayerRestartsWhateverTheAnswerAndReportsOnlyASuccess(bool succeeds)
    {
        using var player = Player.AfterOnboarding();
        var before = User.sharedInstance;
        if (!succeeds)
            player.Network.FailNext("deleteCurrentUser");

        MainGUI.Reset();
        player.Wait(2);

        // The restart happens in both cases; the log line and the guest button below tell success
        // from failure.
        Assert.NotSame(before, User.sharedInstance);
        Assert.Equal((succeeds, succeeds), (player.Log.Lines.Contains("DELETED THE USER"), player.CanTap("Play as Guest")));
    }

    /// <summary>
    /// An event declared without accessors is stored in a delegate field, so looking at fields
    /// finds events too. Listeners that are static methods have no target and are passed over, as
    /// are fields that are null.
    /// </summary>
    private static IEnumerable<string> DeadListeners(FieldInfo field, object? holder) =>
        field.FieldType.IsAssignableTo(typeof(Delegate)) && field.GetValue(holder) is Delegate listeners
            ? listeners.GetInvocationList().Where(listener => listener.Target is Component { IsDestroyed: true })
                .Select(listener => $"{field.DeclaringType!.Name}.{field.Name}: {listener.Target!.GetType().Name}.{listener.Method.Name}")
            : [];
}
