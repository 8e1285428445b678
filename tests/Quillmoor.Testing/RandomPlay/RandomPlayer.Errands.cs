/*
 * Gives the random player scripted sequences of steps. RunErrand keeps one sequence in a queue
 * that outlives the call, so each call goes on where the last one stopped, performs the first step
 * that is possible now and drops those before it. TryStep handles the steps that need code of
 * their own and hands the others to TryTap, which taps a control by name. Choices come from the
 * shared seeded random, so an added or reordered draw changes what a seed plays.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Testing;

// Chance alone seldom gets to the end of a purchase or a deployment, where most can go wrong. So the player also sets out on errands,
// carelessly: a step that is out of reach is skipped, and any other action may come between two steps.
public sealed partial class RandomPlayer
{
    // Steps that are not the name of a control.
    private const string DropSquire = "drop a squire";
    private const string TapPortal = "tap a portal";
    private const string TapTile = "tap a tile";
    private const string Linger = "linger";

    /// <summary>"a|b" stands for either control.</summary>
    private const string AnySlot = "TrapSlot0|TrapSlot1|TrapSlot2|TrapSlot3";
    private const string AnyTrap = "Novice Trap/Use|Teacup Trap/Use";
    private const string AnyCheese = "Cheddar/Use|Cogwheel Colby/Use";
    /// <summary>
    /// Tried only between errands. TryTap shuffles the names, so their order here gives no
    /// priority.
    /// </summary>
    private const string WayOut = "OK|Hooray!|Continue|Close|Cancel|DialogueBox/Next|DialogueBox/Done";

    /// <summary>
    /// Must stay above MainErrands: static initialisers run in textual order, and a later
    /// SendSquire would put null into that array.
    /// </summary>
    private static readonly string[] SendSquire =
        ["Buttons/Map", DropSquire, AnySlot, AnyTrap, "CheeseButton", AnyCheese, "CheeseSetupPopup/Use", "Send Squire", "Confirm"];

    private static readonly string[][] MainErrands =
    [
        ["Buttons/Map", AnySlot, AnyTrap, "CheeseButton", AnyCheese, "CheeseSetupPopup/Use", "Deploy|Update"],
        ["Buttons/Map", AnySlot, "CheeseButton", "Cheddar/Details", "Buy More", "BuyCheesePopup/Buy", "Set", "Use", "Update"],
        ["Buttons/Map", AnySlot, "Recall|Abort|Speed Up", "ConfirmationPopup/Confirm"],
        SendSquire,
        ["Buttons/Map", "SpeedUpSquire0|SpeedUpSquire1", "Speed Up", "Confirm"],
        ["Buttons/Map", "Horn", "Use", Linger, "Continue"],
        ["Buttons/Shop", "CheeseTab|TrapsTab", "Cheddar|Novice Trap|Teacup Trap", "Step+1", "Buy", "Confirm"],
        ["Buttons/Shop", "Premium", "500 Gems|Squire for Hire|Hunter's Hamper|Pouch of Horn Tokens|Golden Rind", "Buy", "Confirm"],
        ["Buttons/Dashboard", "DailyLogin|DailyQuests", "CollectBonus|Claim", "Hooray!"],
        ["Buttons/Dashboard", "Tray/Crafting", "Cogwheel Colby", "Craft x1", "Craft"],
        ["Buttons/Dashboard", "Tray/Journal", "MissionHeader|Most Wanted", "CollectButton|CollectBounty", "Hooray!"],
        ["Buttons/Portals", "RosterSlot0|RosterSlot1", "SelectableMice/plus", "Confirm"],
        ["Buttons/Portals", "NearbyPortalElement", TapPortal, "EnterPortal|Collect|Leaderboard", "Confirm"],
    ];

    private static readonly string[][] MatchErrands =
    [
        ["Play", "4x", "StartWave", Linger],
        ["Play", TapTile, "BuildBasic|BuildLongRange|BuildPiercing"],
        [TapTile, "BuySlot", "MouseSlot0", "TDUI_MouseTeamElement", "Confirm|Remove"],
    ];

    /// <summary>
    /// Neither a relaunch nor the search for a way on clears this, so leftover steps are tried on
    /// whatever screen comes next.
    /// </summary>
    private readonly Queue<string> errand = [];

    private void RunErrand()
    {
        if (errand.Count == 0)
        {
            // A popup that opens during an errand is left alone, as the next steps may need it. If
            // no way out is in reach, a new errand begins.
            if ((player.Has<FullScreenPopup>() || player.Dialogue is not null) && TryTap(WayOut))
                return;
            foreach (string step in Pick(Scenes.ActiveName == SceneNames.TowerDefense ? MatchErrands : MainErrands))
                errand.Enqueue(step);
        }

        bool isDone = false;
        // isDone is tested first, so that no further step is dequeued and lost after one has
        // succeeded.
        while (!isDone && errand.TryDequeue(out string? step))
            isDone = TryStep(step);
        if (!isDone)
            TapControl(times: 1);
    }

    /// <summary>
    /// True means that input was given, not that the game responded to it. A special step whose
    /// guard fails goes to the default case, which looks its text up as a control name.
    /// </summary>
    private bool TryStep(string step)
    {
        switch (step)
        {
            case Linger:
                Wait(3);
                return true;
            // With three squires this tries Squire0 to Squire2. Next(0) returns 0, so without a
            // user or squires it looks for Squire0.
            case DropSquire when player.TryLocate($"Squire{random.Next(User.sharedInstance?.squires.Count ?? 0)}") is { } squire:
                Note(step);
                bool isGuided = TutorialManager.sharedInstance?.tutorialIsActive == true;
                var school = isGuided ? SquireDeployTutorial.School(Scenes.Find<MapLayer>()!).ScreenRect : null;
                // Outside the tutorial, the Lerp halves a random point's distance from the centre,
                // which keeps the drop away from the screen's edges.
                player.Drag(squire, school?.Center ?? Vector2.Lerp(Screen.Rect.Center, AnyPoint(), 0.5f));
                return true;
            case TapPortal when Scenes.All().Where(item => item.Tag == MapMarkerContainer.PORTAL_TAG).ToList() is [_, ..] markers:
                player.Settle();
                Tap("a portal", markers.Select(Middle).MinBy(point => Vector2.Distance(point, Screen.Rect.Center)), TimesToTap());
                return true;
            case TapTile when Scenes.FindAll<PlatformTile>().Where(IsWorthATap).ToList() is [_, ..] tiles:
                // With 2 built tiles among 20, a built one is picked 55% of the time instead of
                // 10%. Pick would throw on an empty list, hence the count check.
                var built = tiles.FindAll(tile => tile.Tower is not null);
                Tap("a tile", Player.OnScreen(Pick(built.Count > 0 && random.Next(2) == 0 ? built : tiles)), times: 1);
                player.Wait(0.2f);
                return true;
            default:
                return TryTap(step);
        }

        // The markers were listed before Settle, and one may be gone by now.
        static Vector2 Middle(SceneObject marker) => marker.IsAlive() ? marker.ScreenRect.Center : Vector2.Zero;

        static bool IsWorthATap(PlatformTile tile) => tile.IsOnPlayableMap && Screen.Rect.Contains(Player.OnScreen(tile));
    }

    private bool TryTap(string controls)
    {
        string[] names = controls.Split('|');
        random.Shuffle(names);
        foreach (string name in names)
        {
            if (player.TryLocate(name) is { } point)
            {
                Tap($"\"{name}\"", point, TimesToTap());
                // The hesitation in Tap can be zero; this gives the game at least nine frames to
                // react.
                player.Wait(0.3f);
                return true;
            }
        }

        return false;
    }

    private int TimesToTap() => random.Next(6) == 0 ? 2 : 1;
}
