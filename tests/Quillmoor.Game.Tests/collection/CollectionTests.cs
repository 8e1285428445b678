/*
 * Drives the collection screen through a simulated player and checks the section counts, cards,
 * badges and tracking choices that it shows. The tests set up an account, tap through the screen
 * and compare what appears with User.sharedInstance and GameManager.sharedInstance. Those
 * singletons are shared with the running game, so the player sits in a using declaration that ends
 * the session with the test. Cards, MenuBadge and GroupBadges search the scene on every call,
 * because a relaunch or a change of group can replace the objects found earlier.
 */
using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

public sealed class CollectionTests
{
    private const int Scholar = 6;
    private const int Nightcap = 8;

    private static List<MouseThumbnail> Cards => [.. Scenes.FindAll<MouseThumbnail>()];

    [Fact]
    public void ShelvesShowWhatIsOwnedHintedAndUnknown()
    {
        // The mouse with quantity 0 and the hinted one are there to prove that neither counts as
        // owned: the section numerators below add up to 5, one for each of 201, 202, 203, 207 and
        // 214.
        using var player = Player.AfterOnboarding(account => account.CompleteMission(1)
            .Mouse(201, 3).Mouse(202, 120).Mouse(203).Mouse(207).Mouse(214).Mouse(210, 0).Hint(204));

        player.Tap("Collection").AssertSees("Mission 3").Photograph("collection");

        // The headers count kinds and not catches, so the 120 of mouse 202 add just 1. The text is
        // compared exactly, including the space in the third header.
        Assert.Equal(["2/4", "1/4", "1/ 4", "0/1", "1/1"],
            player.Find<CollectionLayer>().Sections.Select(section => section.headerText.Text));
        player.Tap("Archer Mouse").AssertSees("Where to catch").AssertDoesNotSee("N/A").Photograph("mouse-hinted").Tap("Close");
        player.Tap("???").AssertSees("N/A").AssertSees("A mystery mouse").AssertDoesNotSee("Where to catch").Photograph("mouse-unknown")
            .Tap("Close");

        player.Tap("DropDown").Photograph("collection-groups");
        string[] groups = ["Mission 1", "Mission 2", "Mission 3", "Most Wanted Mice - London", "Adhoc Mice", "All Mice"];
        Assert.Equal(groups, Scenes.FindAll<CustomDropDownItem>().Select(item => item.Owner.Require<Label>().Text));
        player.Choose("Mission 1");
        // Sorting makes the check independent of the card layout, while a missing, extra or
        // doubled card still fails it.
        Assert.Equal(Enumerable.Range(1, 9), Cards.Select(card => card.mouse.archetype.type).Order());

        player.Tap("Dashboard");
        // Inactive children are searched too, so this passes only when the cards are gone from the
        // menu, not merely hidden.
        Assert.Empty(Scenes.Find<MenuBar>()!.Owner.GetAllInChildren<MouseThumbnail>(includeInactive: true));
        // Reopening goes back to Mission 3 although Mission 1 was chosen before leaving, so the
        // choice of group does not outlive the visit.
        player.Tap("Collection").AssertSees("Mission 3");
    }

    [Fact]
    public void EveryMouseHasACardAndAPageThatFit()
    {
        using var player = Player.AfterOnboarding(account => account.AllMice(12));
        player.Tap("Collection").Tap("DropDown").Choose("All Mice").Photograph("collection-full");
        Assert.Equal(GameManager.sharedInstance.availableMice.Count, Cards.Count);

        foreach (var card in Cards)
        {
            var page = FullScreenPopupManager.sharedInstance.InstantiatePopup<MouseInfoFullScreenPopup>()!;
            page.Init(card.mouse);
            // A name may fit on the page but not on the smaller card, so both sets of labels are
            // measured together. Selecting the text makes a failure name the words that overflow.
            var labels = page.Owner.GetAllInChildren<Label>().Concat(card.Owner.GetAllInChildren<Label>());
            Assert.Empty(labels.Where(label => label.Overflows).Select(label => label.Text));
            Assert.NotEmpty(page.Owner.GetAllInChildren<MouseStatBuffIcon>());
            // The page is closed at once and a step is run before the next one is made, so that
            // pages do not pile up over the course of the loop.
            page.Close(FullScreenPopup.CloseSpeed.Instant);
            player.Step();
        }
    }

    [Fact]
    public void AFirstCatchIsMarkedUntilItsPageHasBeenRead()
    {
        using var player = Player.AfterOnboarding(account => account.DeployTrap(0, 0, 11, 30, Place.At(GeoPoint.TutorialIsland)));
        Assert.Equal(0, MenuBadge(player));

        // Waits minute by minute and stops at the first catch. The limit of 60 ends the loop when
        // nothing is caught, and First below then throws.
        for (int minutes = 0; User.sharedInstance.collection.NumMice() == 0 && minutes < 60; minutes++)
            player.Wait(TimeSpan.FromMinutes(1));
        var caught = User.sharedInstance.collection.contents.Values.First(mouse => mouse.quantity > 0).archetype;
        // The count is read instead of assumed to be 1, since one step may bring in more than one
        // kind of mouse. Later checks are relative to it.
        int unseen = MenuBadge(player);
        Assert.True(unseen > 0);

        player.Relaunch().WaitUntilLoaded().Tap("Collection").AssertSees("NEW").Photograph("collection-new");
        Assert.Equal(unseen, MenuBadge(player));
        Assert.Equal([unseen, 0, unseen], GroupBadges(player));

        player.Tap(caught.displayName).Tap("Close");
        Assert.Equal(unseen - 1, MenuBadge(player));
        // The caught mouse counts in the first and the last of three groups, so both fall by one
        // together and the middle one stays at 0.
        Assert.Equal([unseen - 1, 0, unseen - 1], GroupBadges(player));
        Assert.False(Cards.Single(card => card.mouse.archetype.type == caught.type).Owner.Find("NewMark")!.Active);

        // Reading the page clears the mark in the collection but not the one in the journal's
        // highlights, which keeps its own.
        player.Tap("Dashboard").Tap("Journal").Tap("Catch Log").Tap("Highlights").AssertSees(caught.displayName).AssertSees("New!");
    }

    [Fact]
    public void BadgesFollowTheCollectionThatAReloadBrings()
    {
        using var player = Player.AfterOnboarding().Tap("Collection");
        var before = User.sharedInstance.collection;
        player.Pause(TimeSpan.FromMinutes(2));
        // Guards the premise of the test: the pause must have replaced the collection object, or
        // the badge checks below would say nothing about badges that still listen to the old one.
        Assert.NotSame(before, User.sharedInstance.collection);

        // A hint and a catch of the same mouse are added, and together they raise the badge by 1,
        // not 2.
        User.sharedInstance.AddRewardableItem(new CatchHint { mouseId = Scholar, quantity = 1 });
        User.sharedInstance.AddRewardableItem(new Mouse { archetype = GameManager.sharedInstance.GetMouseByIndex(Scholar)! });

        Assert.Equal(1, MenuBadge(player));
        Assert.Equal([1, 0, 1], GroupBadges(player));
    }

    [Fact]
    public void TrackingIsSavedOnClosingAndOnlyIfItChanged()
    {
        using var player = Player.AfterOnboarding(account => account.Mouse(Scholar, 500).Mouse(Nightcap, 7)).Tap("Collection");

        // Track followed by Untrack ends where it began, so closing the page must send no update.
        player.Tap("Scholar Mouse").Tap("Track").Tap("Untrack").Tap("Close");
        Assert.Equal(0, player.Network.CountOf("updateHighlightMice"));

        player.Tap("Scholar Mouse").Tap("Track").AssertSees("School or University").Photograph("mouse").Tap("Close");
        player.Tap("Nightcap Mouse").Tap("Track").Tap("MousePicture").Tap("Close");
        player.Wheel(Screen.Rect.Center, -5).AssertSees("All day").AssertSees("Best ").Photograph("mouse-hours");
        player.Wheel(Screen.Rect.Center, -30).Photograph("mouse-loot").Tap("Close");

        player.Relaunch().WaitUntilLoaded().Tap("Collection").Tap("Nightcap Mouse").AssertSees("Untrack");
        Assert.Equal([Scholar, Nightcap], User.sharedInstance.trackedMice.trackedMiceIndexes);
    }

    [Fact]
    public void ATutorialCanPointAtOneCardAndBarTheRest()
    {
        using var player = Player.AfterOnboarding(account => account.Mouse(Scholar).Mouse(Nightcap)).Tap("Collection");
        TutorialManager.sharedInstance!.tutorialIsActive = true;
        Cards.ForEach(card => card.SetTutorialElement(card.HighlightTargetMouseThumbnailForTutorial(Scholar)
            ? MouseThumbnail.TUT_ACTION_INDEX_SHOW_AND_PULSING
            : MouseThumbnail.TUT_ACTION_INDEX_SHOW_AND_UNSELECTABLE));

        // Checked before the other card is tapped, because an open page could cover this card and
        // make it untappable for a different reason.
        Assert.False(player.CanTap("Nightcap Mouse"));
        player.Tap("Scholar Mouse").AssertSees("Where to catch");
    }

    private static int MenuBadge(Player player) => player.Find<MenuButton_Collections>().Owner.Require<BadgeIcon>().amount;

    /// <summary>
    /// Groups whose badge is hidden are included, so a count of 0 keeps its place in the sequence.
    /// </summary>
    private static IEnumerable<int> GroupBadges(Player player) =>
        player.Find<CollectionLayer>().dropDown.Owner.GetAllInChildren<BadgeIcon>(includeInactive: true).Select(badge => badge.amount);
}
