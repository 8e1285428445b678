/*
 * Checks the inventory popup's totals and the unread marks on news stories, using a simulated
 * player and an account prepared for each test. Item counts are read from the screen, and the
 * story count is taken from GameManager so that added stories do not break the test.
 */
using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

public sealed class InventoryAndNewsTests
{
    [Fact]
    public void TheInventoryCountsWhatIsOutInTrapsToo()
    {
        using var player = Player.AfterOnboarding(account => account
            .Cheese(14, 20).Cheese(3, 8).Cheese(5, 150).Trap(2).Component(1, 8).Component(5, 23).Component(6, 2).Component(9, 4)
            .DeployTrap(0, trapId: 1, cheeseId: 11, cheeseQuantity: 5, Place.At(GeoPoint.TutorialIsland)));
        Assert.False(player.CanTap("Crafting"));

        // The total of 35 includes the 5 pieces that were placed in the deployed trap, just as the
        // trap itself still counts as owned below.
        player.Tap("Inventory").Photograph("inventory").Tap("Cheddar").AssertSees("You own: 35").Photograph("inventory-cheese");
        player.Tap("ItemPicture").Tap("Close").Tap("Close");

        string deployed = GameManager.sharedInstance.GetTrapByIndex(1)!.displayName;
        player.Tap("Traps").AssertDoesNotSee("Cheddar").Tap(deployed).AssertSees("You own: 1").Photograph("inventory-trap").Tap("Close");

        player.Tap("Misc").Photograph("inventory-misc");
        // The labels are sorted as text, which is why 23 comes before 3.
        Assert.Equal(["2", "23", "3", "4", "8"],
            Scenes.FindAll<MiscInventoryElement>().Select(item => item.Owner.Require<Label>().Text).Order());
    }

    [Fact]
    public void ReadingAStoryClearsItsMarkOnceAndForGood()
    {
        using var player = Player.AfterOnboarding();
        int stories = GameManager.sharedInstance.availableNews.Count;

        player.Tap("News").Photograph("news").Tap("Moon Wheel Missing!").AssertSees("night watchman").Photograph("news-story").Tap("Close");
        // Reading the same story a second time must not lower the count again, so the badge stays
        // one below the total.
        player.Tap("Moon Wheel Missing!").Tap("Close");
        Assert.Equal(stories - 1, player.Find<DashboardTrayButton_News>().GetCurrentBadgeIconValue());

        player.Relaunch().WaitUntilLoaded().Tap("News");
        Assert.Equal(stories - 1, player.Texts.Count(text => text == "NEW"));
    }
}
