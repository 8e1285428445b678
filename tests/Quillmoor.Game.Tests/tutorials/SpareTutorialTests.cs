/*
 * Starts lessons by hand that ordinary play does not reach. Some are instantiated from their
 * template with OpenStep, and that step being saved is the sign that the lesson has ended. Others
 * begin when an older full-screen popup is opened with its Init arguments. The last test asks the
 * dialogue lookup for faulty entries and reads the error.
 */
using static Quillmoor.Game.CompletedTutorials;
using static Quillmoor.Game.Tests.ScriptedTutorial;

namespace Quillmoor.Game.Tests;

/// <summary>The shop, cheese and squire scripts that the game holds but never gets to start.</summary>
public sealed class SpareTutorialTests
{
    /// <summary>
    /// Read anew at each use, because the shared instance has to come from the game that the
    /// current test has launched.
    /// </summary>
    private static MenuBar Menu => MainGUI.sharedInstance!.menuBar;

    [Fact]
    public void TheLongShopLessonLocksTheOtherTabs()
    {
        using var player = NewPlayer().Tap("Shop");
        player.TakesPictures = true;
        Scenes.Instantiate(ShopTutorial.Template(OpenStep, Menu)).StartTutorial();
        player.Listen("spare-shop").Tap("TrapsTab").AssertSees("Need to buy cheese, not traps.");
    }

    [Fact]
    public void TheTourOfTheShopStopsAtOneCheese()
    {
        // Puts OpenStep's line at 0 for this otherwise finished account, so that the step is still
        // open when the lesson starts.
        using var player = Player.AfterOnboarding(account => account.Tutorial(OpenStep.Key, 0).Xp(1000)).Tap("Shop");
        Scenes.Instantiate(ShowShopElementsTutorial.Template(OpenStep, player.Find<ShopLayer>())).StartTutorial();
        player.Step().Photograph("tutorial-spare-tabs-1").Tap("TapCatcher").Wait(1).Photograph("tutorial-spare-tabs-2");
        Assert.False(player.CanTap("Cheddar"));
        // Taps the position of the hole in the cover instead of naming a card, so the tap reaches
        // whatever the lesson has left open there.
        player.Tap(player.Find<TE_HighlightCover>().holeResizerTransform.WorldPosition).Tap("Close").AssertSees("Stronger traps");
    }

    [Fact]
    public void TheOneButtonLessonsLeaveNoOtherWayOut()
    {
        using var player = NewPlayer().Tap("Map").Tap("TrapSlot0").Tap("Novice Trap/Use").Tap("CheeseButton").Tap("Cheddar/Use");
        var setup = player.Find<CheeseSetupPopup>();
        // Instantiated under the popup's own owner, so the lesson belongs to the screen that it
        // explains.
        setup.Owner.Instantiate(DeployedTrapTutorial_CheeseSetup.Template(OpenStep, setup)).StartTutorial();
        Assert.False(player.Step().Photograph("tutorial-spare-use").CanTap("CheeseSetupPopup/Close"));
        Assert.True(player.Tap("CheeseSetupPopup/Use").HasSaved(OpenStep));

        // The first half has saved OpenStep. Without setting it back, the last assertion would
        // hold before Buy was tapped.
        player.Arrange(account => account.Tutorial(OpenStep.Key, 0)).Relaunch().WaitUntilLoaded().Tap("Shop").Tap("Cheddar");
        var offer = player.Find<BuyCheeseFullScreenPopup>();
        offer.Owner.Instantiate(ShopTutorial_BuyCheeseFullScreenPopup.Template(OpenStep, offer)).StartTutorial();
        // The tap lands where Close is, and Buy must still work after it: the lesson has to
        // swallow that tap.
        Assert.True(player.Tap(offer.Owner.Find("Close")!.WorldPosition).Photograph("tutorial-spare-buy").Tap("Buy").HasSaved(OpenStep));
    }

    [Fact]
    public void TheTrapLessonsRunToTheirEndOnTheOlderScreens()
    {
        using var player = Player.Returning(account => account.Tutorial("first", 2));
        player.TakesPictures = true;
        // No trap is passed for slot 0, so the screen starts empty and offers Deploy. Further down
        // it is given the deployed trap and offers Update.
        player.Open<DeployedTrapFullScreenPopup>(screen => screen.Init(null, 0));
        player.Listen("older-choose-trap").Tap("Novice Trap/Use").Listen("older-choose-cheese").Tap("Cheddar/Use").SlideTo(3);
        player.Tap("CheeseSetupPopup/Use").Listen("older-trap-screen").Tap("Deploy");
        Assert.True(player.HasSaved(FirstTutorialIndex.DeployTrap) && !player.Has<TrapScreen>());

        player.TakesPictures = false;
        player.PlayTutorialsUntil(FirstTutorialIndex.ShopInfoFinish);
        player.Open<DeployedTrapFullScreenPopup>(screen => screen.Init(User.sharedInstance.GetDeployedTrapAtSlotIndex(0), 0));
        player.Listen("add-cheese").Tap("Cheddar/Use").SlideTo(5).Tap("CheeseSetupPopup/Use").Tap("Update").Listen("cheese-added");
        Assert.True(player.HasSaved(FirstTutorialIndex.UpdatedDeployedTrap) && !player.Has<TrapScreen>());

        player.Tap("Map").PlayTutorialsUntil(SquireInfoStageIndex.DeploySquire).Listen("pack").CloseTrapScreen();
        // Abandons the lesson that is already running for the squire, so that the older screen
        // opened next can tell its own.
        player.Find<SquireDeployFinishedTutorial>().Abandon();
        // The destination is looked up near the tutorial island and handed to Init, which spares
        // the test from dragging the squire there.
        var school = LocationManager.sharedInstance.GetLocationData(player.NearestPlace("School or University", GeoPoint.TutorialIsland));
        player.Open<DeploySquireFullScreenPopup>(screen => screen.Init(User.sharedInstance.squires[0], 1, school));
        player.TakesPictures = true;
        player.Listen("older-pack").Tap("Novice Trap/Use").Tap("Cheddar/Use").Tap("CheeseSetupPopup/Use").Tap("Send Squire");
        Assert.False(player.Listen("older-journey").Has<TrapScreen>());
        player.PlayTutorialsUntil(SquireInfoStageIndex.DeploySquireFinished).AssertBalancesMatchService();
    }

    [Fact]
    public void TheOlderSquireScreenExplainsItsButtons()
    {
        using var player = Player.AfterOnboarding(account => account.Tutorial("squireInfo", 2)).Tap("Map");
        player.TakesPictures = true;
        // The squire is dropped 200 units from the centre on both axes.
        player.DropSquire(0, Screen.Rect.Center + new Vector2(200)).Tap("TrapSlot0").Tap("Novice Trap/Use").LoadCheese("Cheddar", 5);
        player.Tap("Send Squire").Tap("ConfirmationPopup/Send").CloseTrapScreen();
        // Reopens the journey just begun, read back from slot 0, because the lesson explains the
        // screen of a squire already sent.
        player.Open<DeploySquireFullScreenPopup>(screen => screen.Init(User.sharedInstance.GetDeployedTrapAtSlotIndex(0), 0));
        Assert.True(player.Listen("squire3").HasSaved(SquireInfoStageIndex.UpdatedSquire));
    }

    [Theory]
    [InlineData("shop/nothing", "\"nothing\" is missing")]
    [InlineData("shop/bought", "\"bought\" needs 4 texts, not 1")]
    public void FaultyDialogueIsReportedByFileAndEntry(string id, string fault)
    {
        // The part before the slash names the file and the rest the entry, so "shop/bought" is
        // entry "bought" of shop.json. The 4 is the number of texts the caller expects.
        using var player = Player.New();
        Assert.Contains($"shop.json: {fault}", Assert.Throws<InvalidDataException>(() => Lines.Of(id, 4)).Message);
    }
}
