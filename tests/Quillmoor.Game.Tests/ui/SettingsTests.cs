/*
 * Walks through the settings screen as a player would and checks what each choice does to the
 * account, the audio, the saved files or the next launch. Each test makes its own player, already
 * past onboarding, and disposes of it at the end. Taps find controls by their visible text or
 * object path, so a renamed label breaks the test that uses it. Results are read from the game's
 * shared singletons or from what the player can see.
 */
using System.Text.Json;

namespace Quillmoor.Game.Tests;

/// <summary>The settings, and what is reached through them.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void ChoicesSurviveARelaunchWithoutOpeningTheSettingsAgain()
    {
        using var player = Player.AfterOnboarding();
        player.Tap("Settings").Drag("MusicVolume", new Vector2(-400, 0)).Drag("TextSpeed", new Vector2(400, 0)).Tap("Notifications/Switch");
        // Nothing opens the settings after this relaunch, so the values below must have been
        // loaded and applied at startup. The two drags push the sliders to their ends: volume 0,
        // and 0.01 for the writing time.
        player.Relaunch().WaitUntilLoaded();

        Assert.Equal(0, AudioManager.musicVolume, 0.001f);
        Assert.Equal(0.01f, User.sharedInstance.CharacterWriteTime);
        Assert.False(NotificationPopupManager.sharedInstance!.NotificationPopupsAreActive());
    }

    [Fact]
    public void AResetIsConfirmedFirstChangesNothingWhenItFailsAndOtherwiseStartsOver()
    {
        using var player = Player.AfterOnboarding(account => account.Coins(7777));
        player.Tap("Settings").Tap("Reset game").Tap("ConfirmationPopup/Close");
        // The failure is armed before the second attempt and hits only the next such call. The
        // coins are then checked once for both the cancelled and the failed reset, and the later
        // reset goes through.
        player.Network.FailNext("deleteCurrentUser");
        player.Tap("Reset game").Tap("Reset").Tap("OK");
        Assert.Equal(7777, User.sharedInstance.coins);

        player.Tap("Reset, no tutorial").Tap("Reset");
        Assert.IsType<DashboardLayer>(player.WaitUntilLoaded().Find<LayerManager>());
        Assert.NotEqual(7777, User.sharedInstance.coins);
    }

    [Fact]
    public void ADeveloperResetsWithAFullInventory()
    {
        using var player = Player.AfterOnboarding(account => account.Coins(10), configure: options => options with { Developer = true });
        player.Tap("Settings").Tap("Reset with a full inventory").Tap("Reset");
        player.WaitUntilLoaded();

        // The account began with 10 coins, so these amounts can only come from the reset.
        Assert.Equal((100_000, 100_000), (User.sharedInstance.coins, User.sharedInstance.gems));
        player.AssertBalancesMatchService();
    }

    [Fact]
    public void LinkingGooglePlayHidesBothLinksAndLoggingOutOffersSignInAgain()
    {
        using var player = Player.AfterOnboarding();
        player.Tap("Settings").Tap("Link Google Play").Photograph("link-account").Tap("PlatformDialogPopup/Button").Settle();
        player.AssertDoesNotSee("Authenticating...").AssertDoesNotSee("Link Google Play").AssertDoesNotSee("Link Facebook");
        player.Tap("Log out").Tap("Play as Guest").WaitUntilLoaded();
    }

    [Fact]
    public void AReportIsSavedWhereItsPopupSays()
    {
        using var player = Player.AfterOnboarding();
        string folder = Path.Combine(Folders.Persistent, "reports");
        player.Tap("Settings").Tap("Report a problem").AssertSees(folder).Tap("Summary").Type("No cheese").Tap("Category")
            .Choose("A suggestion");
        player.Tap("Send").AssertSees("Upload the user report successfully.").Wait(5.1f);

        Assert.True(player.CanTap("Log out"));
        // Single fails when the folder tree holds no report or more than one, so the test also
        // shows that sending writes just one.
        var report = JsonDocument.Parse(File.ReadAllText(Directory.GetFiles(folder, "report.json", SearchOption.AllDirectories).Single()))
            .RootElement;
        Assert.Equal("No cheese", report.GetProperty("Summary").GetString());
        Assert.Contains("A suggestion", report.GetProperty("Dimensions").GetRawText());
    }

    [Fact]
    public void TheReportFormAppearsAlsoWhenNoScreenshotArrives()
    {
        using var player = Player.AfterOnboarding();
        // Must be set before the report is opened, since the form has to appear without the
        // screenshot's arrival.
        NetworkManager.sharedInstance.updateUserReportUpdater = false;
        player.Tap("Settings").Tap("Report a problem").AssertSees("What kind of problem?");
    }

    [Fact]
    public void TheReviewPromptComesOnceFromTheFifthLaunchIfAllowed()
    {
        using var player = Player.AfterOnboarding();
        player.Tap("Settings").Tap("Remind me to rate the game/Switch");
        // Onboarding counts as launch 1, so the range 2 to 6 numbers the relaunches that follow.
        // The query is lazy: each element relaunches the game when ToList reaches it, and
        // enumerating it again would relaunch five more times. Launch 6 shows that the prompt does
        // not return.
        var prompted = Enumerable.Range(2, 5).Where(_ => player.Relaunch().WaitUntilLoaded().Has<ReviewOurGameFullScreenPopup>());
        Assert.Equal([5], prompted.ToList());
    }

    [Fact]
    public void ALostConnectionShowsItsPopupUntilItReturns()
    {
        using var player = Player.AfterOnboarding();
        player.Network.Disconnect();
        Assert.True(player.Settle().Has<ConfirmationPopup>());
        // The popup is never tapped; the returning connection alone must take it away.
        player.Network.Connect();
        Assert.False(player.Settle().Has<ConfirmationPopup>());
    }
}
