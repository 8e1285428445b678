/*
 * Checks the screens that present a catch: the report after an absence, the horn result, the
 * highlight of a reward and the pool of mice that a trap can attract. Popups are either reached by
 * playing or opened directly with data built in the test. AssertBalancesMatchService then compares
 * the client with the simulated account wherever something was booked.
 */
using static Quillmoor.Game.Tests.Trapping;

namespace Quillmoor.Game.Tests;

public sealed class CatchResultTests
{
    [Fact]
    public void ComingBackHoursLaterBringsTheCatchReport()
    {
        using var player = WithTraps(4, account => account.Xp(600));
        player.Relaunch(TimeSpan.FromHours(3)).WaitUntilLoaded().AssertSees("This is what you caught since last logged in at ");
        player.Wait(2).Photograph("catch-report");
        // The cards are read in the order in which they hang in the popup, so this checks the
        // display order: rarest first.
        int[] rarities = [.. player.Find<CatchReportFullScreenPopup>().Owner.GetAllInChildren<MouseThumbnail>()
            .Select(card => card.mouse.archetype.rarity)];
        Assert.Equal(rarities.OrderDescending(), rarities);

        player.Tap("Continue").AssertBalancesMatchService();
        // Three hours away are enough to use up the bait of all four traps.
        Assert.All(player.Account.PlacedTraps, trap => Assert.Equal(0, trap.CheeseQuantity));
    }

    [Fact]
    public void AnEmptyResultGivesComfortAndAHighlightLeadsToItsPlace()
    {
        using var player = Player.AfterOnboarding(account => account.Mouse(3));
        player.Open<HuntersHornFullScreenPopup>(popup => popup.Init(new LogItem { isHorn = true }));
        player.AssertDoesNotSee("You Earned").Photograph("horn-nothing").Tap("Continue");

        // The isNew flag is what brings up "New Mouse Caught!" on the highlight.
        var mouse = new Mouse { archetype = GameManager.sharedInstance.GetMouseByIndex(3)!, quantity = 1, isNew = true };
        var cheese = User.sharedInstance.inventory.cheeses[0].WithQuantity(2);
        var place = LocationManager.sharedInstance.GetLocationData(GeoPoint.TutorialIsland);
        var reward = new TrapReward { rewards = [new Coin { quantity = 1234 }, cheese, mouse], locationData = place };
        player.Open<HighlightFullScreenPopup>(popup => popup.Init(reward, Time.LocalNow));
        player.AssertSees("New Mouse Caught!").AssertSees("1234").AssertSees("At: ").Photograph("highlight").Tap("Locate");

        // The popup may sort the rewards for display but must leave the caller's list whole.
        Assert.Equal(3, reward.rewards.Count);
        Assert.InRange(place.GetDistanceToLocationInMeters(player.Find<MapLayer>().map.Center), 0, 5);
    }

    [Fact]
    public void ACatchPoolShowsSharesAndChancesWithTrackedMiceFirst()
    {
        using var player = WithTraps(1);
        player.Tap("TrapSlot0");
        var pool = player.Find<CatchPoolDisplay>();
        Assert.Equal(1, Cards().Sum(card => card.attractionBarFill.FillAmount), 0.001f);

        // Powers of 10, 20 and 30 are set against a trap power of 10, so that the three mice get
        // different chance icons. The fourth has no share in the pool and needs no power.
        MouseArchetype[] mice = [.. GameManager.sharedInstance.availableMice.Take(4)];
        (mice[0].power, mice[1].power, mice[2].power) = (10, 20, 30);
        User.sharedInstance.FavMouseOfType(mice[2].type);
        pool.InstantiateMouseThumbnails(
            [new(0.3f, mice[1]), new(0.6f, mice[0]), new(0.1f, mice[2]), new(0, mice[3])], new TrapArchetype { power = 10 });

        // The tracked mouse comes first despite its share of 0.1, then the others by falling
        // share, 0.6 before 0.3. A share of 0 gets no card.
        Assert.Equal([mice[2], mice[0], mice[1]], Cards().Select(card => card.mouse.archetype));
        // The digits are the icon numbers in card order: power 30 gives 2, power 10 gives 0 and
        // power 20 gives 1.
        Assert.Equal("201".Select(index => AssetManager.GetAsset($"chanceToCatchIcon{index}")),
            Cards().Select(card => card.chanceToCatchIcon.Sprite));

        // The cards are looked up afresh at each call, because InstantiateMouseThumbnails replaces
        // those of the first check.
        IEnumerable<MouseThumbnailAttraction> Cards() => pool.Owner.GetAllInChildren<MouseThumbnailAttraction>();
    }
}
