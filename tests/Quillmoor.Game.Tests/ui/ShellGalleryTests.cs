/*
 * Takes named pictures of the dashboard, help, reward and small popup screens, moving between them
 * with taps. Few results are asserted, so a test fails mainly when a control or text it needs is
 * absent. Each test sets up its own account, which decides what the pictures show.
 */
namespace Quillmoor.Game.Tests;

/// <summary>Pictures of the screens that frame the game.</summary>
public sealed class ShellGalleryTests
{
    [Fact]
    public void DashboardAndItsPopups()
    {
        using var player = Player.AfterOnboarding(account => account.Xp(1000).Coins(12450));
        player.Wait(1).Photograph("dashboard");
        player.Tap("Rank").Photograph("profile").Tap("Close");
        player.Tap("Settings").Photograph("settings");
        player.Tap("Report a problem").Photograph("report").Tap("Category").Photograph("report-category");
    }

    [Fact]
    public void EveryHelpPage()
    {
        using var player = Player.AfterOnboarding();
        // The second tap folds the list again, so that the loop below starts each section from a
        // closed drop-down.
        player.Tap("Help").AssertSees("Your Lodge").Tap("DropDown").Wait(0.5f).Photograph("help-sections").Tap("DropDown");
        foreach (string section in new[] { "Shop", "Map", "Dashboard", "Portals", "Collection" })
        {
            player.Tap("DropDown").Choose($"CustomDropDown/{section}").Photograph($"help-{section.ToLowerInvariant()}-1");
            // The first page is already photographed as number 1, so counting starts at 2. The
            // loop ends when the next button can no longer be tapped; a section with one page
            // never enters it.
            for (int page = 2; player.CanTap("NextPage"); page++)
                player.Tap("NextPage").Photograph($"help-{section.ToLowerInvariant()}-{page}");
        }
    }

    [Fact]
    public void ItemPictures()
    {
        using var player = Player.AfterOnboarding(account => account.Mouse(1, 1).Mouse(6, 1).Hint(2));
        var catalogue = GameManager.sharedInstance;
        // One popup receives five kinds of reward together, so a single picture covers the drawing
        // of each kind.
        player.Open<RewardsFullScreenPopup>(popup => popup.Init(
        [
            new Coin { archetype = catalogue.coinArchetype, quantity = 250 },
            new Cheese { archetype = catalogue.GetCheeseByIndex(11)!, quantity = 10 },
            new Trap { archetype = catalogue.GetTrapByIndex(3)!, quantity = 1 },
            new Mouse { archetype = catalogue.GetMouseByIndex(6)!, quantity = 1 },
            new QuestComponent { archetype = catalogue.GetQuestComponentByIndex(1000)!, quantity = 3 },
        ]));
        player.Photograph("rewards").Tap("Hooray!");
        player.Open<ElementImageFullScreenPopup>(popup => popup.Init(catalogue.GetMouseByIndex(6)!));
        player.Photograph("item-picture").Tap("Close");
        Scenes.Instantiate(Kit.Canvas(200, ArchetypeZoomImageContainer.Template()));
        player.Tap("Lay out").Photograph("item-close-ups");
    }

    [Fact]
    public void SmallPopups()
    {
        using var player = Player.AfterOnboarding();
        player.Open<TutorialErrorPopup>(popup => popup.InitText("You are not allowed to recall your trap at this moment."));
        player.Wait(2).Photograph("tutorial-error").Tap("Done");
        // The popup must be gone before the next one opens, or it could still be in the review
        // picture.
        Assert.False(player.Has<TutorialErrorPopup>());
        player.Open<ReviewOurGameFullScreenPopup>();
        player.Photograph("review");
    }
}
