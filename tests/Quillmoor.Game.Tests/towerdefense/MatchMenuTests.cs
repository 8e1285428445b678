/*
 * Works the menus and gestures of a match: building by tap or by dragging an icon, panning,
 * scrolling, and moving mice between tower slots. Input goes in as taps, drags and pointer moves
 * at screen positions, and results are read from tiles, towers, the camera and the purse. A match
 * starts with 400 coins, and towers placed by the Matches helper cost none of them.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game.Tests;

public sealed class MatchMenuTests
{
    [Fact]
    public void ATapOnAnotherTileOnlyClosesTheMenuAndATowerCostsItsPrice()
    {
        using var player = Matches.Playing();
        var (tile, other) = (Player.TileAt(6, 8), Player.TileAt(2, 11));
        Assert.False(player.Tap(Player.OnScreen(Player.TileAt(1, 12))).CanTap("BuildBasic"));
        // The second tap closes the open menu and does not open one for the other tile.
        Assert.False(player.Tap(Player.OnScreen(tile)).Tap(Player.OnScreen(other)).CanTap("BuildBasic"));

        TD_User.sharedInstance.Coins = 149;
        // One coin short of the Piercing price of 150, so nothing is built. The menu stays open,
        // and the Basic tower can still be bought from it for 100, leaving 49.
        player.Build("Piercing", tile);
        Assert.Null(tile.Tower);
        player.Click("BuildBasic").AssertSees("-100");
        Assert.Equal((49, 90), (TD_User.sharedInstance.Coins, MathF.Round(tile.Tower!.TurretPivot.Rotation)));
    }

    [Fact]
    public void AnIconDroppedOnAFreeTileBuildsThere()
    {
        using var player = Matches.Playing();
        // One drop on a free tile, one on the same tile now taken, and one on a tile where no
        // build menu opens. Just the first builds, so 400 - 150 = 250 coins remain.
        foreach (var tile in new[] { Player.TileAt(3, 7), Player.TileAt(3, 7), Player.TileAt(1, 12) })
        {
            player.Drag(player.Locate("DragPiercing"), Player.OnScreen(tile));
        }

        Assert.Equal((250, "Piercing"), (TD_User.sharedInstance.Coins, Player.TileAt(3, 7).Tower?.towerData.TowerName));
    }

    [Fact]
    public void ADragPansWithinTheMapAndPicksNoTile()
    {
        using var player = Matches.Launch().StartMatch("long-meadow").Tap("Play");
        player.Drag(new Vector2(200, 1000), new Vector2(1000, 1000));
        // The drag is longer than the map allows, so the view stops at its left edge, 0. The drag
        // back stops at the right edge, 12.
        Assert.Equal(0, Camera.Main!.View.Min.X, 3);
        // The release at the end of a drag must not count as a tap on the tile below.
        Assert.Null(PlatformTile.CurrentTileEmmittingRadialMenu);
        Assert.False(player.CanTap("SystemMenu"));

        player.Drag(new Vector2(1000, 1000), new Vector2(200, 1000));
        Assert.Equal(12, Camera.Main.View.Max.X, 3);
        Assert.True(player.CanTap("SystemMenu"));
    }

    [Fact]
    public void ATouchScrollHearsOnlyDragsThatBeginOnTheInterfaceWithinItsAnchors()
    {
        using var player = Matches.Playing();
        var (scroll, travel) = (new TouchScroll { scrollSensitivity = new Vector2(0, 2) }, Vector2.Zero);
        // Adds up the steps of all the drags, so a total of zero after the first two means that
        // neither was heard.
        scroll.onScroll += step => travel += step;
        TDUI.Instance.Owner.Instantiate(Kit.Group().Span(Vector2.Zero, new Vector2(1, 0.5f)).With(scroll));

        player.Drag(new Vector2(500, 600), new Vector2(500, 900)).Drag(new Vector2(560, 1940), new Vector2(560, 1500));
        Assert.Equal(Vector2.Zero, travel);

        player.Drag("2x", new Vector2(-50, 300));
        // The drag by (-50, 300) is multiplied by the sensitivity (0, 2): sideways movement drops
        // out and 300 becomes 600.
        Assert.Equal((0, 600), (MathF.Round(travel.X), MathF.Round(travel.Y)));
    }

    [Fact]
    public void TheArrowScrollsALargeTeamToItsLastMouse()
    {
        using var player = Matches.Playing([.. Enumerable.Repeat("tar", 20)]);
        player.Tap(Player.OnScreen(Matches.Tower("Basic", 3, 10).tileBase!)).Tap("BuySlot").Tap("MouseSlot0");
        var list = player.Find<TDUI_MouseTeamElement>().Owner.GetInParents<ScrollView>()!;
        Assert.False(player.CanTap("up"));

        // Hovering over the arrow is enough to scroll, without a press. Three seconds bring the
        // list of 20 mice to its end.
        player.Runtime.Input.MovePointer(player.Locate("down"));
        player.Wait(3);

        Assert.Equal(list.Range.Y, list.Offset.Y, 1f);
        Assert.True(player.CanTap("up"));
    }

    [Fact]
    public void MiceMoveBetweenSlotsAndTowersWithTheirBuffs()
    {
        using var player = Matches.Playing("greater damage", "tar", "");
        var (first, second) = (Matches.Tower("Basic", 3, 10), Matches.Tower("Basic", 5, 11));
        player.Tap(Player.OnScreen(first.tileBase!)).Tap("BuySlot").Tap("BuySlot").Tap("MouseSlot0").Tap("Greater Damage").Tap("Confirm");
        // The two slots cost 40 and 80 coins, and the buff raises the damage from 10 to 15.
        Assert.Equal((15, 400 - 40 - 80), (first.hitEffectData.damage, TD_User.sharedInstance.Coins));

        player.Tap("CloseTowerMenu").Tap(Player.OnScreen(second.tileBase!)).Tap("BuySlot").Tap("MouseSlot0").Tap("Greater Damage");
        // The mouse can sit in one tower at a time: choosing it for the second takes it from the
        // first, which falls back to 10.
        Assert.Equal((10, 15), (first.hitEffectData.damage, second.hitEffectData.damage));

        // A mouse without a buff displaces it, and can leave again.
        player.Tap(Scenes.FindAll<TDUI_MouseTeamElement>().Last());
        Assert.Equal((10, ""), (second.hitEffectData.damage, second.mouseSlots[0].Mouse?.Mouse.tdEffect));
        player.Tap("Remove").AssertSees("Empty");
        Assert.Equal((10, null), (second.hitEffectData.damage, second.mouseSlots[0].Mouse));
    }
}
