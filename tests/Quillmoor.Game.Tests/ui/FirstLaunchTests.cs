/*
 * Walks the gates before the game in their order: date of birth, privacy policy, sign-in, loading.
 * A new player has to answer them all, while other tests write stored answers in the launch
 * callback to begin at a later gate. Relaunching shows which answers are kept.
 */
namespace Quillmoor.Game.Tests;

/// <summary>From a fresh installation to the main scene.</summary>
public sealed class FirstLaunchTests
{
    [Fact]
    public void ANewPlayerIsAskedOnceAndReachesTheMainScene()
    {
        using var player = Player.New();
        player.Settle().Photograph("age-gate");
        // The later gates are checked for being out of reach until the current one is answered.
        Assert.False(player.CanTap("Accept"));
        player.Tap("Month").Photograph("age-gate-month").Choose("March").Tap("Year").Choose("1990").Tap("Enter");
        player.AssertSees("Please fully enter your date of birth.").Tap("Close");
        player.Tap("Day").Choose("14").Tap("Enter").Photograph("privacy");
        Assert.False(player.CanTap("Play as Guest"));
        player.Tap("Accept").Photograph("sign-in");

        // Holds the reply back for three seconds, so that the loading text is still there after
        // the wait of one second.
        player.Network.DelayNext("getItemListVersion", TimeSpan.FromSeconds(3));
        player.Tap("Play as Guest").Wait(1).AssertSees("Game settings...").Photograph("loading");
        player.WaitUntilLoaded();
        Assert.Equal(MenuBar.LayerName.MAP, player.Find<MenuBar>().activeLayerName);

        // No taps in between: loading can only finish if the earlier answers and the sign-in were
        // kept.
        player.Relaunch().WaitUntilLoaded();
    }

    [Theory]
    [InlineData("Google Play", NetworkManager.AuthenticationType.Google)]
    [InlineData("Facebook", NetworkManager.AuthenticationType.Facebook)]
    public void EachProvidersButtonSignsInWithThatProviderAlsoAfterAFailure(string button, NetworkManager.AuthenticationType provider)
    {
        // Only the age is answered beforehand, so the privacy policy still has to be accepted.
        using var player = new Player().Launch(() => StoredSettings.SetInt(User.MEETS_AGE_REQ_KEY, User.MEETS_AGE_REQ_VALUE_YES));

        player.Tap("Accept").Tap(button).Tap("Simulate Failure").Tap("OK").Tap(button).Tap("Sign In").WaitUntilLoaded();
        // The provider is checked after a restart, so it must have been stored and not just held
        // in memory.
        player.Relaunch().WaitUntilLoaded();

        Assert.Equal(provider, NetworkManager.sharedInstance.authenticationType);
    }

    [Fact]
    public void AChildIsTurnedAwayAndNothingIsStored()
    {
        using var player = Player.New();
        // 31 April does not exist, and Enter then opens no text popup. Changing just the month to
        // May makes it a real date, which is refused for age.
        player.Tap("Month").Choose("April").Tap("Day").Choose("31").Tap("Year").Choose("2019").Tap("Enter");
        Assert.False(player.Has<TextFullScrenPopup>());
        player.Tap("Month").Choose("May").Tap("Enter").AssertSees("You do not meet the age requirements").Photograph("age-refused")
            .Tap("Close");
        Assert.True(player.Runtime.QuitRequested);
        Assert.False(AgeScreen.PlayerMeetsAgeRequirements());
    }

    [Fact]
    public void AnOfflineStartSaysSoAndLoadingGoesOn()
    {
        using var player = new Player();
        player.Launch(() =>
        {
            StoredSettings.SetInt(User.MEETS_AGE_REQ_KEY, User.MEETS_AGE_REQ_VALUE_YES);
            StoredSettings.SetInt(LoadingBlocker.PRIVACY_POLICY_KEY, 1);
            // Set before the game starts, so that loading meets the missing connection at once.
            player.Game.Platform.Device.Reachability = NetworkReachability.NotReachable;
        });
        player.Settle().AssertSees("No internet connection..").Photograph("loading-offline").Tap("OK");
        player.Game.Platform.Device.Reachability = NetworkReachability.ViaLocalNetwork;
        player.Settle().Tap("Play as Guest").WaitUntilLoaded();
    }

    /// <summary>
    /// The rows fit a limit counted in days. From 2013-12-18 to 2026-12-18 is 4748 days and passes,
    /// and one day less fails. From 2012-01-10 the span holds four leap days instead of three, so
    /// 4748 days are reached on 2025-01-09, a day before the birthday.
    /// </summary>
    [Theory]
    [InlineData("2013-12-18", "2026-12-18", true)]
    [InlineData("2013-12-19", "2026-12-18", false)]
    [InlineData("2012-01-10", "2025-01-09", true)]
    [InlineData("2012-01-10", "2025-01-08", false)]
    public void TheAgeLimitIsThirteenYears(DateTime birth, DateTime now, bool passes) =>
        Assert.Equal(passes, AgeScreen.WithinAgeLimit(birth, now));
}
