/*
 * Draws the widgets that the game's screens leave out, by placing them on a panel through
 * Showcase.Of. Init comes after that, so the widgets are already in the scene when they receive
 * their data.
 */
namespace Quillmoor.Game.Tests;

public sealed class SpareWidgetTests
{
    [Fact]
    public void WidgetsThatNoScreenUsesStillDraw()
    {
        using var player = Player.AfterOnboarding(account => account.CompleteMission(0).FulfilQuest(50001, times: 3));
        var (clock, place, zoom) = (ClockDisplay.Template(), WhereToCatchElement.Template(), MouseZoomIcon.Template());
        var recipe = Showcase.Of(ReceipeInfoContent.Template(), Kit.Group(clock).Sized(400), place, zoom);

        recipe.Init(User.sharedInstance.questManager.GetQuest(50001)!);
        clock.Init([1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0.5f, 1], isPM: true);
        place.Init("Brinewick harbour");
        zoom.SetImage(GameManager.sharedInstance.GetMouseByIndex(6)!.GetSprite());
        player.Tap("Step+10").AssertSees("PM").Photograph("spare-collection-widgets");

        // The step of ten stops at 3, because the account was given enough to fulfil the quest
        // three times.
        Assert.Equal(3, recipe.Owner.Require<ValueIncrementorSelector>().GetCurrentQuantity());
        Assert.Equal(4, clock.Owner.GetAllInChildren<Image>().Count());
    }
}
