/*
 * Drives the tower defense team screens through a simulated player: each test seeds an account,
 * opens a popup and presses the buttons of its rows. Outcomes are read from three places, namely
 * the labels on screen, the request sent as updateTDTeam and the rosters held by
 * User.sharedInstance. The row helpers look rows up afresh on each call, since rows come and go as
 * mice are added and removed.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game.Tests;

public sealed class TeamSetupTests
{
    private static SceneObject Button(TeamMouseRow row, string name) => row.Owner.Find(name)!;

    private static List<T> Rows<T>() where T : TeamMouseRow => [.. Scenes.FindAll<T>()];

    [Fact]
    public void ATeamIsFilledSavedAndLoadedAgain()
    {
        using var player = Player.AfterOnboarding(account => account.Mouse(7, 2)).Tap("Buttons/Portals").Tap("RosterSlot3");
        player.Pause(TimeSpan.FromMinutes(2));
        // The account owns two of mouse 7, so the second plus uses up the supply. That is why no
        // plus can be tapped at 2, far below the cap of 50.
        player.AssertSees("0 / 50").Photograph("team-empty").Tap("SelectableMice/plus").Tap("SelectedTeam/plus").AssertSees("2 / 50");
        Assert.False(player.CanTap("plus"));

        // Only the first save fails. The second Confirm can be tapped only if the popup stayed
        // open after the error was dismissed.
        player.Network.FailNext("updateTDTeam");
        player.Tap("Confirm").Tap("OK").Tap("Confirm");

        Assert.False(player.Has<TD_TeamSetupFullscreenPopup>());
        Assert.Equal("3", player.Network.Last("updateTDTeam").GetString("name"));
        player.Relaunch().WaitUntilLoaded();
        Assert.Equal([0, 0, 0, 2, 0], User.sharedInstance.towerDefenseRosters.Select(roster => roster.CurrentNumMiceOfType(7)));
    }

    [Fact]
    public void EachTeamHasItsOwnCapAndAnEmptiedRowShrinksAway()
    {
        // The roster holds 1 + 30 + 10 + 8 = 49 mice, so a single plus reaches the cap. With 60 of
        // each mouse owned, it is the cap and not the supply that then blocks plus.
        using var player = Player.AfterOnboarding(account => account.AllMice(60).Roster(1, (1, 1), (2, 30), (9, 10), (7, 8)));
        player.Tap("Buttons/Portals").Tap("RosterSlot1").Photograph("team").Tap("SelectedTeam/plus").AssertSees("50 / 50");
        Assert.False(player.CanTap("plus"));

        var row = Rows<SelectedTeamElement>()[0];
        // The position is taken while the row is whole. Two presses of minus empty the row (1 + 1
        // - 2 = 0), and the click on the old spot must not bring a mouse back: 30 + 10 + 8 = 48.
        var plus = Button(row, "plus").WorldRect.Center;
        player.Tap(Button(row, "minus")).Click("SelectedTeam/minus").Click(plus).Wait(1).AssertSees("48 / 50");

        Assert.Equal(3, Rows<SelectedTeamElement>().Count);
        Assert.Equal(48, User.sharedInstance.towerDefenseRosters[1].CurrentNumTotalMice());
    }

    [Fact]
    public void ThePanelsTradeHeightAndTheFilterSortsAndNarrows()
    {
        using var player = Player.AfterOnboarding(account => account.AllMice(3).Mouse(5, 77).Roster(0, (1, 1), (2, 3), (9, 2), (7, 3)));
        player.Tap("Buttons/Portals").Tap("RosterSlot0").Tap("ExpandTeam").Wait(0.5f).Photograph("team-expanded");
        Assert.False(player.CanTap("DropDown"));
        player.Tap("Add Mice").Tap("ExpandTeam").Wait(0.5f).Tap("ContractTeam");

        player.Tap("DropDown").Wait(0.5f).Photograph("team-filter").Choose("Quantity");
        // Mouse 5 is the only one with 77, the others having 3, so it comes first when sorted by
        // quantity.
        Assert.Equal(77, Rows<TeamSelectableMouseElement>()[0].NumAvailableMiceToUse);

        string buff = CollectableMouseBuffLookup.GetBuffNames()[2];
        player.Tap("DropDown").Wait(0.5f).Choose(LocalizationManager.Localize(buff));
        // The expected count comes from the collection itself, with the effect lowercased to match
        // the buff's name.
        int expected = User.sharedInstance.collection.contents.Values.Count(mouse => mouse.archetype.tdEffect.ToLowerInvariant() == buff);
        Assert.Equal(expected, Rows<TeamSelectableMouseElement>().Count);

        player.Tap("SelectedTeam/MouseInfo");
        Assert.True(player.Has<MouseInfoFullScreenPopup>());
        Assert.True(player.Tap("MouseInfoFullScreenPopup/Close").CanTap("DropDown"));
    }

    [Fact]
    public void TheGroupSelectorOpensWithoutAGroup()
    {
        using var player = Player.AfterOnboarding();
        player.Open<TD_GroupSelectorFullscreenPopup>(popup => popup.Setup());
        player.Photograph("team-group-selector");
    }
}
