/*
 * Checks the hunter's horn from the tap to the booked result, along with its countdown, its tokens
 * and the notice that it is ready. Traps come from WithTraps, and the simulated network can fail
 * or delay the next "soundTheHorn" request. A sounding starts a countdown of about a quarter of an
 * hour, and most waiting times here are chosen around it. BannersWhile gathers the notices that
 * appear over a stretch of time.
 */
using static Quillmoor.Game.Tests.Trapping;

namespace Quillmoor.Game.Tests;

public sealed class HornTests
{
    [Fact]
    public void TheHornSoundsWhenReadyAndAgainForAToken()
    {
        using var player = WithTraps(5, account => account.Xp(600));
        player.Wait(1).AssertSees("Ready!").Photograph("horn-ready").Click("Horn").Wait(0.7f).Photograph("horn-sounding");
        player.Find<HuntersHornFullScreenPopup>();
        player.Wait(2).Photograph("horn-result").Tap("Continue").AssertBalancesMatchService().Photograph("horn-token");
        Assert.All(player.Account.PlacedTraps, trap => Assert.Equal(9, trap.CheeseQuantity));

        // The horn is still recovering, so this tap offers a token instead of sounding at once.
        player.Tap("Horn").AssertSees("Use Hunters Horn Token.").Tap("Use").Wait(3).Tap("Continue").AssertBalancesMatchService();
        Assert.Equal("2", player.Find<HornTokenDisplay>().quantityText.Text);
        Assert.InRange(HuntersHorn.GetRemainingTime(), 880, 895);
        Assert.False(player.Find<MapLayer>().mapMovement.disableMovement);

        // With no daily use left, tokens in stock do not help: the tap is refused and the count
        // stays at 7, the 2 left over plus the 5 added.
        User.sharedInstance.remainingDailyHornTokenUsage = 0;
        User.sharedInstance.AddRewardableItem(User.sharedInstance.inventory.GetOwnedHornTokens()!.WithQuantity(5));
        player.Tap("Horn").AssertSees("You have exceeded the maximum number");
        Assert.Equal("7", player.Find<HornTokenDisplay>().quantityText.Text);
    }

    [Fact]
    public void WithoutBaitNothingIsSentAndAFailedSoundingCanBeRepeated()
    {
        using var player = WithTraps(0);
        player.Wait(1).Tap("Horn");
        Assert.Equal(0, player.Network.CountOf("soundTheHorn"));

        player.Tap("TrapSlot0").Tap("Novice Trap/Use").LoadCheese("Cheddar", 1).Tap("Deploy").CloseTrapScreen();
        // The first request fails and "OK" dismisses the error. The horn must not have started its
        // countdown, or the next tap would ask for a token.
        player.Network.FailNext("soundTheHorn");
        player.Tap("Horn").Tap("OK").Tap("Horn").Wait(3).Tap("Continue").AssertBalancesMatchService().Photograph("slot-out-of-cheese");
        Assert.True(player.CanTap("TrapSlot0"));
    }

    /// <summary>
    /// The reply takes three seconds, and by then the player is in the shop. It still has to be
    /// booked, as exactly one log entry, and the horn must be recovering on return.
    /// </summary>
    [Fact]
    public void AReplyThatComesAfterLeavingTheMapIsBookedOnce()
    {
        using var player = WithTraps(3);
        int entries = User.sharedInstance.log.logItems.Count;
        player.Network.DelayNext("soundTheHorn", TimeSpan.FromSeconds(3));
        player.Wait(1).Tap("Horn").Tap("Shop").Wait(6).AssertBalancesMatchService();
        Assert.Equal(entries + 1, User.sharedInstance.log.logItems.Count);

        player.Tap("Map").Tap("Horn").AssertSees("Use Hunters Horn Token.");
    }

    [Fact]
    public void ANoticeLeavesTheHornFree()
    {
        using var player = WithTraps(1);

        NotificationPopupManager.Raise<HornReadyNotificationPopup>();

        var notice = player.Wait(1).Photograph("horn-notice").Find<HornReadyNotificationPopup>();
        // The notice has to begin where the horn's rectangle ends, so that the two do not overlap.
        Assert.True(notice.Owner.ScreenRect.Min.Y >= player.Find<HuntersHorn>().Owner.ScreenRect.Max.Y);
    }

    [Fact]
    public void AHornThatComesReadyWhileTheGameIsOpenIsAnnouncedOnce()
    {
        using var player = WithTraps(1);
        player.Wait(1).Tap("Horn").Wait(3).Tap("Continue").Tap("Shop");
        // The watch ends five seconds before the horn is ready, and up to then no notice may
        // appear.
        Assert.Empty(BannersWhile(player, TimeSpan.FromSeconds(HuntersHorn.GetRemainingTime() - 5)));

        player.WaitUntil(player.Has<HornReadyNotificationPopup>).Settle().Photograph("horn-ready-notice");
        var notice = player.Find<HornReadyNotificationPopup>();
        // The set holds instances, so one notice that stays or is reused counts once, while a
        // second one would fail the test.
        Assert.Equal([notice], BannersWhile(player, TimeSpan.FromMinutes(5)));
    }

    [Fact]
    public void AHornThatCameReadyDuringAPauseIsAnnouncedAtMostOnce()
    {
        using var player = WithTraps(1);
        player.Wait(1).Tap("Horn").Wait(3).Tap("Continue");

        // Twenty minutes outlast the countdown, so the horn becomes ready during the pause. Both
        // no notice and a single one are accepted afterwards.
        player.Pause(TimeSpan.FromMinutes(20));

        Assert.InRange(BannersWhile(player.WaitUntilLoaded(), TimeSpan.FromMinutes(3)).Count, 0, 1);
    }

    /// <summary>The horn notices that come up while some time passes, in frames of a second.</summary>
    private static HashSet<HornReadyNotificationPopup> BannersWhile(Player player, TimeSpan time)
    {
        // Notices that are already showing count too, so a caller may start watching after one has
        // come up.
        HashSet<HornReadyNotificationPopup> seen = [.. Scenes.FindAll<HornReadyNotificationPopup>()];
        // Fractions of a second are cut off, and a time of zero or less adds no steps.
        for (int seconds = (int)time.TotalSeconds; seconds > 0; seconds--)
            seen.UnionWith(player.Step(1).Find<NotificationPopupManager>().Owner.GetAllInChildren<HornReadyNotificationPopup>());
        return seen;
    }

    /// <summary>
    /// The leading unit is unpadded and those after it have two digits: 75 seconds read "1 : 15".
    /// Hours appear once there are any. The markup is stripped before comparing.
    /// </summary>
    [Theory]
    [InlineData(0, "Ready!")]
    [InlineData(9, "0 : 09")]
    [InlineData(75, "1 : 15")]
    [InlineData(3600, "1 : 00 : 00")]
    public void TheCountdownReadsAsAClock(long seconds, string text) =>
        Assert.Equal(text, RichText.Strip(HuntersHorn.GetFormattedRemainingTime(seconds)));
}
