/*
 * Plays the crafting popup from tap to booked result, including failed and delayed replies, the
 * folding of rows and stored favorites. xUnit makes a new instance of the class for each test, so
 * the player field gives every test a fresh account and Dispose ends it. The tests arrange network
 * faults or stored settings first, then tap recipes and compare the inventory, the service's
 * balances and the state of the recipe list.
 */
namespace Quillmoor.Game.Tests;

public sealed class CraftingTests : IDisposable
{
    private const int Cog = 1;
    private const int Salt = 4;
    private const int Curds = 5;
    private const int Colby = 14;
    private const string Favorites = CraftingFullScreenPopup.FAVORITED_CRATING_QUEST_INDEXES;

    /// <summary>
    /// Curds are the scarce stock, at one per craft: 7 allow a craft of 5 but not of 10, and the 2
    /// left over allow 1 but not 5. The 1200 cogs are there to make the display stop at 999+.
    /// </summary>
    private readonly Player player =
        Player.AfterOnboarding(account => account.ReachQuest(29).Component(Curds, 7).Component(Cog, 1200).Component(Salt, 20));

    private static Inventory Inventory => User.sharedInstance.inventory;

    private static List<float> RowHeights => [.. Scenes.FindAll<CraftingRecipeElement>().Select(row => row.Owner.Height)];

    private ScrollView RecipeList => player.Find<CraftingFullScreenPopup>().Owner.Require<ScrollView>();

    public void Dispose() => player.Dispose();

    [Fact]
    public void CraftingFiveSpendsAndYieldsFiveTimesOver()
    {
        player.Tap("Crafting").Photograph("crafting").Tap("Cogwheel Colby").AssertSees("999+").Photograph("crafting-recipe");
        Assert.False(player.CanTap("Craft x10"));

        player.Tap("Craft x5").AssertSees("Are you sure you want to craft 5 Cogwheel Colby.").Tap("Craft");
        // Checked before any waiting, while the craft is still being shown, when a second one must
        // not be possible.
        Assert.False(player.CanTap("Craft x1"));
        player.Wait(0.2f).Photograph("crafting-show").Find<RewardsFullScreenPopup>().Close(FullScreenPopup.CloseSpeed.Fast);

        // One craft yields 8 pieces, so five yield 40.
        Assert.Equal(40, Inventory.GetCheeseByType(Colby)!.quantity);
        player.AssertBalancesMatchService().Settle();
        Assert.True(player.CanTap("Craft x1"));
        Assert.False(player.CanTap("Craft x5"));
        player.Tap("Item info").AssertSees("You own: 40").Tap("Close");

        // The feta needs the same curds.
        player.Tap("Cogwheel Colby").Tap("Sea Salt Feta").Settle();
        Assert.True(player.CanTap("Craft x1"));
        Assert.False(player.CanTap("Craft x5"));
    }

    [Fact]
    public void AFailedCraftBooksNothingAndFreesTheRow()
    {
        // The fault must be armed before the tap, as it applies to the next completeQuest call.
        player.Network.FailNext("completeQuest");
        player.Tap("Crafting").Tap("Cogwheel Colby").Tap("Craft x1").Tap("Craft").Find<ErrorMessagePopup>().Pressed();

        // This second tap folds the open row again, after which the list must scroll vertically. A
        // row left locked by the failure would keep it frozen.
        player.AssertBalancesMatchService().Tap("Cogwheel Colby");

        Assert.Null(Inventory.GetCheeseByType(Colby));
        Assert.Equal(Axes.Vertical, RecipeList.Axes);
    }

    /// <summary>
    /// Covers a reply that comes 3 seconds after the popup was closed and one without delay.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(0)]
    public void ACraftIsBookedAndShownThoughItsRowIsGone(int replyDelaySeconds)
    {
        player.Network.DelayNext("completeQuest", TimeSpan.FromSeconds(replyDelaySeconds));
        player.Tap("Crafting").Tap("Cogwheel Colby").Tap("Craft x1").Tap("Craft").Tap("Close");

        player.Find<RewardsFullScreenPopup>();

        Assert.Equal(8, Inventory.GetCheeseByType(Colby)!.quantity);
        player.AssertBalancesMatchService();
    }

    [Fact]
    public void OneRowUnfoldsAtATimeAndATabChangeFreesTheList()
    {
        player.Tap("Crafting").Click("Cogwheel Colby").Click("Sea Salt Feta").Settle();
        // One open row of 950 stands among folded rows of 315, though two recipes were clicked.
        // While a row is open the list does not scroll.
        Assert.Equal([950, 315, 315, 315, 315, 315], RowHeights);
        Assert.Equal(Axes.None, RecipeList.Axes);

        player.Tap("Traps");
        Assert.Equal(Axes.Vertical, RecipeList.Axes);

        player.Tap("Moonbeam Trap").Wait(1).Photograph("crafting-last-recipe");
        Assert.Equal([315, 315, 315, 1177], RowHeights);
        // The last recipe is brought to the top by scrolling past three folded rows, each taking
        // 315 plus a gap of 15. Folding it again returns the offset to 0.
        Assert.Equal(3 * 330, RecipeList.Offset.Y);
        player.Tap("Moonbeam Trap");
        Assert.Equal(0, RecipeList.Offset.Y);

        player.Tap("Misc").Tap("Salt for Market").Wait(1).Photograph("crafting-misc").AssertDoesNotSee("Item info");
    }

    [Fact]
    public void FavoritesSurviveBadPiecesAndARestart()
    {
        // The stored text holds a word and an empty piece between two valid indexes. Opening and
        // closing the popup without a change must leave it exactly as it is.
        StoredSettings.SetString(Favorites, "50002|cheese||50007");
        player.Open<CraftingFullScreenPopup>().Close();
        player.Settle();
        Assert.Equal("50002|cheese||50007", StoredSettings.GetString(Favorites));

        player.Tap("Crafting").Tap("Cogwheel Colby/Favorite").Tap("Sea Salt Feta/Favorite").Tap("Close");
        // One tap removes 50002 and the other appends 50001 after 50007. The unreadable pieces
        // disappear with this first real write.
        Assert.Equal("50007|50001", StoredSettings.GetString(Favorites));

        player.Tap("Crafting").Tap("Party Fondue/Favorite").Relaunch().WaitUntilLoaded().Tap("Crafting");
        Assert.Equal([50007, 50001, 50004], player.Find<CraftingFullScreenPopup>().GetFavoriteCraftingQuestIndexes());
    }
}
