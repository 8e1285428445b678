/*
 * Covers what happens to a signed-in player when the connection drops, the session ends, or a
 * Google or Facebook account is linked. The platform dialogs are simulated, and tests answer them
 * by tapping their buttons. Every test starts with 777 coins, the mark by which it recognises the
 * same account after a restart or a new sign-in. A restart replaces NetworkManager, so Client
 * looks it up on each use and an earlier instance is kept only to notice the change.
 */
using static Quillmoor.Game.NetworkManager;

namespace Quillmoor.Game.Tests;

public sealed class SessionTests : IDisposable
{
    private readonly Player player = Player.AfterOnboarding(account => account.Coins(777));

    private static NetworkManager Client => NetworkManager.sharedInstance;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("Lost connection to server.")]
    [InlineData("Lost connection to TAVIK.")]
    public void AReturningConnectionClosesOnlyItsOwnPopup(string message)
    {
        // Opened first, so that the connection popup lies over an unrelated one that must survive
        // its closing.
        player.Open<ConfirmationPopup>(popup => popup.Init("Sell the farm?", "Yes", () => { }));

        SetConnected(false);
        player.Settle().AssertSees(message).Photograph("connection-lost");
        // The player cannot dismiss the notice; only the returning connection removes it.
        Assert.False(player.CanTap("Close"));
        SetConnected(true);

        player.Settle().AssertDoesNotSee(message).AssertSees("Sell the farm?").AssertBalancesMatchService();

        // The message decides which link is cut: the device's own reachability or the connection
        // to the service.
        void SetConnected(bool connected)
        {
            if (message.Contains("TAVIK"))
                player.Game.Platform.Device.Reachability = connected ? NetworkReachability.ViaMobileData : NetworkReachability.NotReachable;
            else if (connected)
                player.Network.Connect();
            else
                player.Network.Disconnect();
        }
    }

    [Fact]
    public void ASessionThatCannotBeResumedRestartsAndFindsThePlayerAgain()
    {
        // Without a restart the game keeps running but has no session to resume, so the
        // reconnection has to end in the restart popup.
        Client.Logout(restart: false);
        player.Network.Disconnect();
        player.Settle().Network.Connect();

        player.AssertSees("Game will restart.").Tap("OK").GetIn();

        Assert.Equal(777, User.sharedInstance.coins);
    }

    [Fact]
    public void ADisconnectFailsWhatIsOutstandingAndRestartingKeepsThePlayerSignedIn()
    {
        List<ServerError> outcomes = [];
        // This reply never comes, and the sign-in bonus is not settled either, so both requests
        // are open when the connection breaks.
        player.Network.DropNext("updateHighlightMice");
        Client.UpdateHighlightMice([1], outcomes.Add);
        Client.CheckInSignInBonus(outcomes.Add);
        var before = Client;

        player.Network.Disconnect();
        // Waiting for another Client first is needed: the old game still counts as loaded until
        // the restart happens.
        player.Settle().Tap("OK").Tap("Restart").WaitUntil(() => Client != before).WaitUntilLoaded().AssertBalancesMatchService();

        // Both callers hear of the failure, once each; a request left silent would make the list
        // too short.
        Assert.Equal([true, true], outcomes.Select(outcome => outcome.hasErrors));
        Assert.Equal(777, User.sharedInstance.coins);
    }

    [Theory]
    [InlineData(AuthenticationType.Backend)]
    [InlineData(AuthenticationType.Google)]
    [InlineData(AuthenticationType.Facebook)]
    public void AnEndedSessionRestartsSignedInAsTheSamePlayerWithoutAskingAgain(AuthenticationType provider)
    {
        // Onboarding already leaves the player signed in with the backend, so only the other two
        // providers need a step here.
        if (provider != AuthenticationType.Backend)
        {
            SignInWith(provider);
            player.Settle().Tap("Sign In").Settle();
        }
        // Read after linking, so that it is the token of the session about to end.
        string token = player.Network.AuthToken!;

        player.Network.EndSession();
        player.AssertSees("Disconnected from the server. Game will restart.").Settle();
        // The token is dropped before the player taps OK, so nothing can be sent under the ended
        // session.
        Assert.False(Client.IsUserAuthTokenExist());
        player.Tap("OK");

        // Facebook always asks in its own dialog; the game asks nothing.
        string[] questions = ["Month", "Accept", "Play as Guest"];
        bool asked = false;
        // Polls until the game is loaded, noting any of the game's own questions on the way and
        // answering the provider's dialog if it appears.
        player.WaitUntil(() =>
        {
            asked |= questions.Any(player.CanTap);
            if (player.CanTap("Sign In"))
                player.Tap("Sign In");
            return player.IsLoaded;
        });

        Assert.False(asked);
        Assert.Equal((provider, 777), (Client.authenticationType, User.sharedInstance.coins));
        player.Relaunch().WaitUntilLoaded().AssertBalancesMatchService();
        // Neither the ended session's token nor the current one may appear in the log.
        Assert.DoesNotContain(player.Log.Lines, line => line.Contains(token) || line.Contains(player.Network.AuthToken!));

        // Signing out is the player's choice, and that start waits for them.
        player.Tap("Settings").Tap("Log out").Wait(2).Tap("Play as Guest").WaitUntilLoaded();
    }

    [Theory]
    [InlineData(AuthenticationType.Google)]
    [InlineData(AuthenticationType.Facebook)]
    public void LinkingAnAccountKeepsTheProgressAndSurvivesARelaunch(AuthenticationType provider)
    {
        SignInWith(provider);
        player.AssertSees("No real").Settle().Photograph($"sign-in-{provider}").Tap("Sign In");
        Assert.Equal(provider, Client.authenticationType);

        // The relaunch signs in by its stored token, so the provider's dialog must not appear
        // again.
        player.Relaunch().WaitUntilLoaded().AssertDoesNotSee("No real").AssertBalancesMatchService();

        Assert.Equal((provider, 777), (Client.authenticationType, User.sharedInstance.coins));
    }

    [Theory]
    [InlineData(AuthenticationType.Google, "Simulate Failure", true)]
    [InlineData(AuthenticationType.Google, "Cancel", true)]
    [InlineData(AuthenticationType.Facebook, "Simulate Failure", true)]
    [InlineData(AuthenticationType.Facebook, "Cancel", false)]
    public void AnAbandonedSignInLeavesTheGamePlayable(AuthenticationType provider, string choice, bool isFailure)
    {
        SignInWith(provider);
        player.Settle().Tap(choice);

        // Cancelling counts as a failure with Google but not with Facebook. A failure shows the
        // message and leaves no token, while the Facebook cancel keeps the earlier sign-in.
        Assert.Equal(isFailure, player.Sees("Failed to authenticate with game serivice. : ("));
        Assert.Equal(!isFailure, Client.IsUserAuthTokenExist());
        ServerError? outcome = null;
        // Whatever the choice was, an ordinary request must still succeed afterwards.
        Client.UpdateHighlightMice([], error => outcome = error);
        player.Settle();
        Assert.False(outcome);
    }

    [Fact]
    public void RepeatedGooglePlayAttemptsDoNotPileUpHandlers()
    {
        int results = 0;
        Client.authenticatedService += _ => results++;
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Client.GooglePlayAuthentication();
            player.Settle().Tap("Simulate Failure").Tap("OK");
        }

        Client.GooglePlayAuthentication();
        player.Settle().Tap("Sign In");

        // Three attempts give three results. If each attempt left its handler behind, they would
        // report 1, 2 and 3 times, 6 in all. Only the successful attempt reaches the service.
        Assert.Equal((3, 1), (results, player.Network.CountOf("GooglePlayConnect")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FinishingAMissionIsCountedAndUnlocksItsAchievementForGameServicesOnly(bool linked)
    {
        if (linked)
        {
            Client.GooglePlayAuthentication();
            player.Settle().Tap("Sign In");
        }

        // The last quest of the mission, whose completion finishes the mission as a whole.
        int finalQuest = GameManager.sharedInstance.availableMissions.Single(mission => mission.id == 0).questIds[^1];
        // Fulfilled on the service first, since the request below would otherwise be refused.
        player.Arrange(account => account.FulfilQuest(finalQuest));
        IReadOnlyList<IAchievement> standings = [];

        Client.CompleteQuest(GameManager.sharedInstance.GetQuestByIndex(finalQuest)!, 1, null);
        player.Settle();
        player.Game.Platform.Achievements.Load(loaded => standings = loaded);
        player.Game.Platform.Achievements.ShowAchievementsUI();
        player.Settle().Photograph($"platform-achievements-{(linked ? "linked" : "guest")}");

        Assert.Equal(1, StoredSettings.GetInt("missions_completed"));
        // The count is kept for guests as well, but the platform's achievement is unlocked only
        // for a linked account.
        Assert.Equal(linked ? ["quillmoor.achievement.mission1"] : [], standings.Where(each => each.Completed).Select(each => each.Id));
    }

    private static void SignInWith(AuthenticationType provider)
    {
        if (provider == AuthenticationType.Google)
            Client.GooglePlayAuthentication();
        else
            Client.FacebookAuthentication(true);
    }
}
