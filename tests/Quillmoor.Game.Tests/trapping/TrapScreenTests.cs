/*
 * Plays the trap screens through a simulated player and checks the result both in the game's own
 * state and in the service's account. Most tests start from WithTraps, which stocks 30 Cheddar and
 * 12 Cogwheel Colby and can place traps of ten Cheddar beforehand. From there a test taps its way
 * through choosing, sending and recalling, or opens a popup with Open and calls its methods
 * directly. The checks read User.sharedInstance for the game's side and player.Account for the
 * service's, and AssertBalancesMatchService follows the steps that move cheese or coins.
 */
using Quillmoor.Backend;
using static Quillmoor.Game.Tests.Trapping;

namespace Quillmoor.Game.Tests;

public sealed class TrapScreenTests
{
    /// <summary>
    /// Closing the screen with a cheese choice that was not sent must raise this question.
    /// </summary>
    private const string UnsentChanges = "You will lose all current changes";

    [Fact]
    public void APlayerDeploysSeesCatchesArriveRebaitsAndRecalls()
    {
        using var player = WithTraps(0, account => account.Xp(600).Mouse(1, 2));
        player.Photograph("map-empty-slots").Tap("TrapSlot1").Photograph("trap-list-unselected");
        player.Tap("Teacup Trap").Photograph("trap-list").Tap("Teacup Trap/Details").Photograph("trap-details")
            .Tap("TrapSelectorFullScreenPopup/Close");
        player.Tap("Novice Trap").Tap("Confirm").Photograph("trap-without-cheese");
        player.Tap("CheeseButton").Tap("Cheddar").Photograph("cheese-list").Tap("Set").SlideTo(15).Photograph("cheese-amount")
            .Tap("CheeseSetupPopup/Use");
        player.Photograph("trap-ready").Tap("MoreInfo").Photograph("attraction-help").Tap("MouseAttractionInfoFullScreenPopup/Close");

        player.Click("Deploy").Wait(0.5f).AssertSees("Trap set!").Photograph("trap-deployed").CloseTrapScreen()
            .AssertBalancesMatchService();
        // Single throws unless exactly one trap is placed, so this also rules out a double
        // deployment. Slots count from zero, hence TrapSlot1 is slot 1.
        Assert.Equal((1, 15), player.Account.PlacedTraps.Select(trap => (trap.Slot, trap.CheeseQuantity)).Single());

        player.WaitUntil(() => player.Sees("Caught: "), 500).Wait(0.45f).Photograph("map-catch");
        player.Wait(TimeSpan.FromMinutes(5)).AssertBalancesMatchService().Wait(4);
        player.Tap("TrapSlot1").Tap("Statistics").Photograph("trap-statistics").Tap("TrapStats/Close");

        // The new bait replaces what is left of the 15 Cheddar instead of adding to it, so the
        // account must show exactly 4 Colby afterwards.
        player.LoadCheese("Cogwheel Colby", 4).Tap("Update").AssertSees("Fresh cheese!").AssertBalancesMatchService();
        Assert.Equal((Colby, 4), player.Account.PlacedTraps.Select(trap => (trap.CheeseId, trap.CheeseQuantity)).Single());

        player.Tap("Recall").Tap("ConfirmationPopup/Recall").AssertBalancesMatchService();
        Assert.Empty(player.Account.PlacedTraps);
        // Both halves must be false: the screen is gone, and the map can be moved again.
        Assert.False(player.Has<TrapScreen>() || player.Find<MapLayer>().mapMovement.disableMovement);
    }

    [Fact]
    public void TheScreenTellsTutorialsOfAChosenTrapAndKnowsTheTrapThatItDeployed()
    {
        using var player = WithTraps(0);
        // With the flag set, a tap on the slot must open nothing, and it must not leave the map
        // frozen behind a screen that never came.
        TutorialManager.sharedInstance!.tutorialIsActive = true;
        player.Tap("TrapSlot0");
        Assert.False(player.Has<TrapScreen>() || player.Find<MapLayer>().mapMovement.disableMovement);

        TutorialManager.sharedInstance.tutorialIsActive = false;
        var screen = player.Tap("TrapSlot0").Find<DeployedTrapFullScreenPopupUpdated>();
        // Counting instead of setting a flag makes a second announcement of the same choice fail
        // the test.
        int confirmations = 0;
        screen.TutorialConfirmedTrapSelection += () => confirmations++;
        player.Tap("Novice Trap/Use").LoadCheese("Cheddar", 2).Tap("Deploy");

        Assert.Equal(1, confirmations);
        Assert.True(User.sharedInstance.IsTrapIsolated(screen.trapToDeploy));
    }

    [Fact]
    public void TheUseButtonConfirmsItsOwnCheeseAndNotTheSelectedRow()
    {
        // The placed trap holds Cheddar, and the Colby row's own button is pressed without
        // selecting that row first. A handler that read the selection would not send Colby.
        using var player = WithTraps(1);
        player.Tap("TrapSlot0").Tap("CheeseButton").Tap("Cogwheel Colby/Use").SlideTo(3).Tap("CheeseSetupPopup/Use").Tap("Update");

        Assert.Equal((Colby, 3), player.Account.PlacedTraps.Select(trap => (trap.CheeseId, trap.CheeseQuantity)).Single());
        player.AssertBalancesMatchService();
    }

    [Fact]
    public void AFailedRebaitCanBeTriedAgainAndALaterChangeIsAskedAbout()
    {
        using var player = WithTraps(1);
        // The failure is used up by the first Update, so the second tap below goes through without
        // choosing the cheese again. In between, the game must still show the ten Cheddar of the
        // placed trap, not the 25 that were refused.
        player.Network.FailNext("addCheese");
        player.Tap("TrapSlot0").LoadCheese("Cheddar", 25).Tap("Update").AssertSees("Something went wrong").Tap("OK");
        Assert.Equal(10, User.sharedInstance.potentiallyDeployedTraps.Single().cheeseQuantity);

        player.Tap("Update").AssertBalancesMatchService();
        // One activation eats one Cheddar from the placed trap and from the unsent choice alike:
        // 25 becomes 24 on the service while the chosen 28 becomes 27.
        player.LoadCheese("Cheddar", 28).Wait(OneActivation);
        Assert.Equal(27, player.Find<TrapScreen>().trapToDeploy.cheeseQuantity);

        // Confirming drops the unsent 27, so the trap keeps the 24 that the service knows.
        player.CloseTrapScreen().AssertSees(UnsentChanges).Tap("ConfirmationPopup/Confirm").AssertBalancesMatchService();
        Assert.Equal(24, player.Account.PlacedTraps.Single().CheeseQuantity);
    }

    /// <summary>
    /// Plays twelve visits to slot 0 with random actions and compares the books after each. The
    /// seed fixes the sequence, so a failing case can be run again with the same steps.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void NoOrderOfChoosingSendingFailingAndWaitingLosesOrDoublesCheese(int seed)
    {
        var random = new Random(seed);
        using var player = WithTraps(0);
        // The kinds are noted before the first visit, so a cheese that has since run out can still
        // be drawn; TakeStep then counts it as 0 owned.
        CheeseArchetype[] cheeses = [.. User.sharedInstance.inventory.cheeses.Select(cheese => cheese.archetype)];
        var trap = User.sharedInstance.inventory.GetTrapByType(NoviceTrap)!.archetype;

        for (int visit = 0; visit < 12; visit++)
        {
            // Each visit opens on whatever the previous one left in the slot. The trap is null
            // when the slot is empty, and only then does one have to be chosen.
            var screen = player.Open<DeployedTrapFullScreenPopupUpdated>(
                opened => opened.Init(User.sharedInstance.GetDeployedTrapAtSlotIndex(0), 0));
            if (screen.currentlyDeployedTrap is null)
                screen.TrapSelected(trap);

            // The upper bound of Next is exclusive, so a visit takes one to six steps.
            for (int steps = random.Next(1, 7); steps > 0; steps--)
                TakeStep(screen);

            // A recall needs a placed trap and is drawn one time in four; otherwise the screen
            // closes. A question that follows is confirmed, so that the screen is gone before the
            // balances are compared.
            if (screen.currentlyDeployedTrap is not null && random.Next(4) == 0)
                screen.RecallPressed();
            else
                screen.Close();
            if (player.Settle().Has<ConfirmationPopup>())
                player.Tap("ConfirmationPopup/Confirm");

            Assert.False(player.Has<TrapScreen>());
            player.AssertBalancesMatchService();
        }

        // Draws one of six numbers: two choose a cheese, two send, one waits and one pauses the
        // game. A draw of 2 or 3 while the deployment is not valid matches no case and changes
        // nothing.
        void TakeStep(DeployedTrapFullScreenPopupUpdated screen)
        {
            var cheese = cheeses[random.Next(cheeses.Length)];
            int owned = User.sharedInstance.inventory.GetCheeseByType(cheese.type)?.quantity ?? 0;
            switch (random.Next(6))
            {
                case 0 or 1:
                    // What is already loaded counts as available if the same cheese is chosen: 20
                    // owned and 10 loaded allow up to 30. One draw in three takes exactly that
                    // limit, the others anything from 0 up to and including it.
                    int most = owned + (screen.IsChosen(cheese) ? screen.trapToDeploy.cheeseQuantity : 0);
                    screen.CheeseSelected(cheese, random.Next(3) == 0 ? most : random.Next(most + 1));
                    break;
                case 2 or 3 when screen.IsValidDeployement():
                    Send(screen);
                    break;
                case 4:
                    player.Wait(OneActivation);
                    break;
                case 5:
                    // The pause is longer than OneActivation, so a baited trap can fall due while
                    // the game is away.
                    player.Pause(TimeSpan.FromSeconds(70)).Wait(1);
                    break;
            }

            // Error messages and catch reports are cleared after each step, so they do not pile up
            // over the screen that the next step uses.
            if (player.Has<ErrorMessagePopup>())
                player.Tap("OK");
            FullScreenPopupManager.sharedInstance.ClosePopup<CatchReportFullScreenPopup>(destoryAll: true);
            // Checked after each step and not only after the visit, because a negative amount
            // could be evened out again before the screen closes.
            Assert.All(User.sharedInstance.inventory.cheeses, held => Assert.True(held.quantity >= 0));
        }

        void Send(DeployedTrapFullScreenPopupUpdated screen)
        {
            // The failure is armed by name before the activation below, so it meets the deployment
            // or the bait request and not the activation.
            if (random.Next(3) == 0)
                player.Network.FailNext(screen.currentlyDeployedTrap is null ? "deployTrap" : "addCheese");

            // Sometimes the request leaves while an activation is still unanswered.
            if (screen.currentlyDeployedTrap is { cheeseQuantity: > 0 } record && random.Next(2) == 0)
            {
                /// <summary>
                /// Moving the clock and activating by hand, without settling in between, is what
                /// leaves the activation unanswered when the button is pressed.
                /// </summary>
                player.Clock.Advance(OneActivation);
                DeployedTrapManager.sharedInstance.ActivateDeployedTrap(record);
            }

            if (screen.currentlyDeployedTrap is null)
                screen.DeployPressed();
            else
                screen.UpdatePressed();
            player.Settle();
        }
    }

    [Fact]
    public void CheeseBoughtOnTheWayShowsAtOnceAndARefusedPurchaseBooksNothing()
    {
        using var player = WithTraps(1, account => account.Coins(52));
        player.Tap("TrapSlot0").Tap("CheeseButton").Tap("Cheddar/Details").Photograph("cheese-details").Tap("Buy More");
        // Armed only now, the failure meets the first press of Buy. The popup stays open after the
        // error, and the second purchase is made from it.
        player.Network.FailNext("buyItem");
        player.Tap("BuyCheesePopup/Buy").Tap("OK").AssertBalancesMatchService();

        player.Wait(OneActivation);
        // The limit follows the coins held now, after an activation has run behind the open popup,
        // at five coins a piece.
        Assert.Equal(User.sharedInstance.coins / 5, player.Find<BuyCheesePopup>().cheeseQuanitySlider.Max);

        // 30 owned and 7 bought make 37; the ten in the trap do not count. Two texts must show the
        // new number at once.
        player.SlideTo(7).Photograph("cheese-purchase").Tap("BuyCheesePopup/Buy").AssertSees("You own: 37").AssertBalancesMatchService();
        Assert.Equal(2, player.Texts.Count(text => text.EndsWith("37", StringComparison.Ordinal)));
    }

    [Fact]
    public void InTheRebaitingLessonOnlyTheFirstSlotOpensAndItsCheeseCanChangeButNotToNone()
    {
        using var player = Player.Returning(account =>
            account.Tutorial("first", 7).DeployTrap(0, NoviceTrap, Cheddar, 5, Place.At(GeoPoint.TutorialIsland)));
        player.Wait(1).Photograph("map-slot-pulsing");
        Assert.False(player.CanTap("TrapSlot1"));

        var screen = player.Open<DeployedTrapFullScreenPopupUpdated>(opened =>
        {
            // Cleared before Init, so that the screen opens without this helper and the pointers
            // can be checked by themselves.
            opened.updateDeployedTrapTutorialHelper = null;
            opened.Init(User.sharedInstance.GetDeployedTrapAtSlotIndex(0), 0);
        });
        player.Photograph("trap-cheese-pointer").LoadCheese("Cheddar", 1).Photograph("trap-update-pointer");
        Assert.True(screen.deployButtonPointer.Active);

        // The amount already stands at 1, so the tap on minus must leave it there.
        player.Tap("CheeseButton").Tap("Set").Tap("minus");
        Assert.Equal(1, player.Find<CheeseSetupPopup>().cheeseQuanitySlider.Value);
    }

    [Fact]
    public void ATrapIsRetriedAfterTheWaitThatTheServiceNamesButNotAfterAnotherError()
    {
        using var player = WithTraps(2);
        var (early, broken) = (User.sharedInstance.potentiallyDeployedTraps[0], User.sharedInstance.potentiallyDeployedTraps[1]);
        // Moves the trap's time back in the game only, so the game asks too early. Of some 47
        // seconds 20 have passed, which leaves about 26 once the service has named the true wait.
        early.lastActivationTime -= TimeSpan.FromSeconds(30);
        player.Wait(TimeSpan.FromSeconds(20));
        Assert.Equal(1, player.Network.CountOf("activateTrap"));
        Assert.InRange(early.GetRemainingTime(), 15, 26);

        // Putting this trap five seconds later lets the other one ask first and meet the failure.
        // The early trap then goes on to three activations, 10 down to 7, while the broken one
        // keeps its 10.
        early.lastActivationTime += TimeSpan.FromSeconds(5);
        player.Network.FailNext("activateTrap");
        player.Wait(TimeSpan.FromMinutes(2)).AssertDoesNotSee("Something went wrong").AssertBalancesMatchService();
        Assert.Equal((7, 10), (early.cheeseQuantity, broken.cheeseQuantity));
    }

    /// <summary>
    /// The name is split at its commas. Of six pieces the third is shown, with the space before it;
    /// with four pieces or fewer the first is shown.
    /// </summary>
    [Theory]
    [InlineData("Oakby", "Oakby")]
    [InlineData("Mill Inn, Oakby, Arden", "Mill Inn")]
    [InlineData("a, b, c, d, e, f", " c")]
    public void APlaceNameIsCutToItsFourthPieceFromTheEnd(string name, string shown) =>
        Assert.Equal(shown, TrapScreen.ShortenPlaceName(name));

    [Fact]
    public void TheHeaderHoldsACrowdOfPlacesAndALateNameFindsTheScreenGone()
    {
        using var player = WithTraps(0);
        // All eleven flags are set, to fill the header with icons.
        var crowded = new LocationData { latitude = 12, longitude = 34, locationFlags = 0b111_1111_1111 };
        var squire = User.sharedInstance.squires[0];

        var popups = FullScreenPopupManager.sharedInstance;
        var gone = popups.InstantiatePopup<DeployedTrapFullScreenPopupUpdated>()!;
        gone.InitSquire(squire, 0, crowded);
        // The screen is destroyed while its place name is still on the way. The name must reach
        // the location data without being written to the dead screen.
        gone.Owner.DestroyNow();
        player.WaitUntil(() => crowded.locationName != "");
        Assert.Equal("", gone.locationText.Text);

        var screen = player.Open<DeployedTrapFullScreenPopupUpdated>(opened => opened.InitSquire(squire, 0, crowded));
        player.Photograph("trap-crowded-place");
        // The right edge of the gear button serves as the margin on both sides: with 100 on a
        // screen 1000 wide, icons must start between 100 and 900.
        float left = screen.trapStats.gearButton.ScreenRect.Max.X;
        Assert.All(Scenes.FindAll<NearbyPOIElement>(), icon => Assert.InRange(icon.Owner.ScreenRect.Min.X, left, Screen.Width - left));
    }

    [Fact]
    public void TheOlderScreenDeploysRebaitsAndRecalls()
    {
        using var player = WithTraps(0);
        OpenOlder();
        player.Tap("Deploy").AssertSees("- No cheese selected").Photograph("older-trap-empty");
        player.Tap("Novice Trap/Use").Tap("CheesePicture").Photograph("older-trap-lists").Tap("Cheddar/Use").SlideTo(6)
            .Tap("CheeseSetupPopup/Use");
        player.Photograph("older-trap-ready").Tap("Deploy").AssertBalancesMatchService();

        OpenOlder();
        // No amount is set here, so the popup's own suggestion is sent and only the kind of cheese
        // is checked.
        player.Tap("Cogwheel Colby/Use").Tap("CheeseSetupPopup/Use").Tap("Update").AssertBalancesMatchService();
        Assert.Equal(Colby, player.Account.PlacedTraps.Single().CheeseId);

        OpenOlder();
        player.Tap("Recall").AssertBalancesMatchService();
        Assert.Empty(player.Account.PlacedTraps);

        // Reads slot 2 afresh on each call: empty at first, then with the trap that the previous
        // part placed.
        void OpenOlder() =>
            player.Open<DeployedTrapFullScreenPopup>(screen => screen.Init(User.sharedInstance.GetDeployedTrapAtSlotIndex(2), 2));
    }
}
