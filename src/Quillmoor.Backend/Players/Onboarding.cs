namespace Quillmoor.Backend;

/// <summary>Tutorial progress, and the guarantees that keep a player from getting stuck.</summary>
internal static class Onboarding
{
    public const string FirstLine = "first";
    public const string SquireLine = "squireInfo";

    private const int SchoolCategory = 9;

    // Steps of the first line.
    private const int HornSounded = 4;
    private const int ShopVisited = 7;
    private const int LegendShown = 11;
    private const int SchoolMouseCaught = 13;
    private const int IslandLeft = 17;
    private const int DashboardShown = 18;

    /// <summary>A newcomer whose traps hold this much is given no more. It is over one full trap: the squire's needs some too.</summary>
    private const int PlentyOfCheese = 101;

    private static readonly Dictionary<string, int> LastSteps = new()
    {
        [FirstLine] = 19,
        ["boughtStarterCheese"] = 1,
        ["boughtStarterTrap"] = 1,
        [SquireLine] = 3,
        ["mostWantedInfo"] = 5,
    };

    /// <summary>The quests that reward a tutorial, with the step that earns each.</summary>
    public static IReadOnlyDictionary<int, (string Line, int Step)> LessonQuests { get; } = new Dictionary<int, (string, int)>
    {
        [40001] = (FirstLine, 10),
        [40002] = (SquireLine, 2),
        [40003] = (FirstLine, 16),
    };

    /// <summary>Until the horn has been taught, the game does not run traps, so they do not run in its absence either.</summary>
    public static bool AreTrapsRunning(PlayerState player) => player.TutorialStep(FirstLine) >= HornSounded;

    public static bool IsLearningToTrap(PlayerState player) => player.TutorialStep(FirstLine) < SchoolMouseCaught;

    public static bool IsOnIsland(PlayerState player) => player.TutorialStep(FirstLine) < IslandLeft;

    /// <summary>A rank-up opens a popup over anything, so ranks wait until the guided part is over.</summary>
    public static bool CanRankUp(PlayerState player) => player.TutorialStep(FirstLine) >= DashboardShown;

    /// <summary>Saves may repeat or arrive late; progress never goes back.</summary>
    public static void UpdateStage(Turn turn, Attributes attributes)
    {
        var line = attributes.Text("name");
        var step = attributes.Int("stage", 0, LastSteps.TryGetValue(line, out var last) ? last : throw Refusal.Unknown("tutorial"));
        turn.Player.Tutorials[line] = Math.Max(step, turn.Player.TutorialStep(line));
    }

    public static void Skip(Turn turn)
    {
        if (IsOnIsland(turn.Player))
        {
            foreach (var item in turn.Catalogue.NewAccount.Where(item => item.Kind is ItemKind.Coins or ItemKind.Cheese))
                TopUp(turn, item);
        }

        FinishAll(turn.Player);
    }

    public static void FinishAll(PlayerState player)
    {
        foreach (var (line, step) in LastSteps)
            player.Tutorials[line] = step;
    }

    /// <summary>A horn lesson whose step was not saved is given again, and needs a horn that is ready.</summary>
    public static void ResumeLessons(PlayerState player)
    {
        if (player.TutorialStep(FirstLine) < HornSounded)
            player.LastHorn = null;
    }

    /// <summary>The mouse that the tutorial needs this trap to catch, if any.</summary>
    public static MouseDefinition? PromisedMouse(Turn turn, PlacedTrap trap)
    {
        var player = turn.Player;
        var isAtSchool = (trap.Place.Flags & (1u << SchoolCategory)) != 0;
        var isWanted = player.TutorialStep(FirstLine) is >= LegendShown and < SchoolMouseCaught
            && player.Count(ItemKind.Mouse, turn.Settings.SchoolMouse) == 0;
        return isAtSchool && isWanted ? turn.Catalogue.Mice[turn.Settings.SchoolMouse] : null;
    }

    /// <summary>Sees to it that the player can always bait a trap, and can afford the purchase that the shop tutorial asks for.</summary>
    public static void KeepPlayable(Turn turn)
    {
        var player = turn.Player;
        var relief = turn.Settings.Relief;
        var price = turn.Catalogue.Cheeses[relief.Id].CoinPrice;
        if (player.TutorialStep(FirstLine) < ShopVisited && player.TutorialStep("boughtStarterCheese") == 0)
            TopUp(turn, ItemStack.Coins(price));

        var needsCheese = IsLearningToTrap(player)
            ? player.Count(relief.Kind, relief.Id) == 0 && player.Total(relief.Kind, relief.Id) < PlentyOfCheese
            : player.Coins < price && player.Cheeses.Keys.All(id => player.Total(ItemKind.Cheese, id) == 0);
        if (needsCheese)
            Ledger.Gift(turn, relief);
    }

    private static void TopUp(Turn turn, ItemStack least)
    {
        var missing = least.Quantity - turn.Player.Total(least.Kind, least.Id);
        if (missing > 0)
            Ledger.Gift(turn, least with { Quantity = missing });
    }
}
