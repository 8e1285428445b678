/*
 * Plays random games from seeded starts until enough actions have been taken, and reports the
 * failures together at the end. The test lets the seed pick an entry of Starts, which brings a new
 * Player into some state, and then hands that player to a RandomPlayer with the same seed.
 * Graduate, InAMatch, InTheTutorials and Veteran are the building blocks of those starts.
 */
using Quillmoor.Backend;

namespace Quillmoor.Game.Tests;

public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int ActionsInAGame = 240;

    /// <summary>The seed picks the start, so that it alone repeats a game.</summary>
    private static readonly Action<Player>[] Starts =
    [
        player => player.Launch(),
        player => Graduate(player, account => account.Coins(500).Gems(50)),
        InTheTutorials,
        player => Graduate(player, account => Veteran(account).Xp(900, claimRanks: false)),
        player => InAMatch(player),
        player => Graduate(player, account => account.Coins(0).Gems(0).HornTokens(0).Cheese(Trapping.Cheddar, 1)),
        InTheTutorials,
        player => Graduate(player, account => Veteran(account.CompleteMission(player.Options.Seed % 3).FulfilQuest(20000))),
        player => InAMatch(player).PlayMatch(maxTowers: player.Options.Seed % 4 == 0 ? 0 : int.MaxValue),
        player => Graduate(player, account => Veteran(account.ReachQuest(9).Tutorial("mostWantedInfo", 0))),
    ];

    [Fact]
    public void NothingBreaksWhateverThePlayerAndTheLineDo()
    {
        List<string> failures = [];
        var (actions, seed) = (0, Scale.FirstSeed);
        for (; actions < Scale.Actions; seed++)
        {
            // Stays null until the start has succeeded, which tells the catch block where the game
            // failed. A failed start still counts as 240 actions below, so the loop ends even if
            // no start works.
            RandomPlayer? random = null;
            try
            {
                using var player = new Player(options => options with { Seed = seed });
                // Seed 8 takes the ninth start and plays without towers, as 8 % 4 is 0. Seed 18
                // takes the same start without that limit.
                Starts[seed % Starts.Length](player);
                random = new RandomPlayer(player, seed);
                random.Play(ActionsInAGame);
            }
            catch (Exception exception)
            {
                failures.Add(random is null ? $"Seed {seed}, at the start: {exception}" : exception.Message);
            }

            actions += random?.ActionsTaken ?? ActionsInAGame;
        }

        output.WriteLine($"{actions} actions in {seed - Scale.FirstSeed} games, of which {failures.Count} failed.");
        Assert.True(failures.Count == 0, string.Join("\n\n", failures));
    }

    /// <summary>
    /// The tutorials are finished before arrange runs, so a start can set one back, as the last one
    /// does.
    /// </summary>
    private static Player Graduate(Player player, Action<AccountEditor> arrange) =>
        player.LaunchAsGuest(account => arrange(account.FinishTutorials())).WaitUntilLoaded();

    private static Player InAMatch(Player player) => Graduate(player, account => Veteran(account))
        .Tap("Map").Tap("PortalToggle").Visit(PortalVisits.EasiestOwnPortal).Tap("Enter Portal").WaitForMatch();

    /// <summary>
    /// The seed also picks the lesson to stop at, so a repeated seed stops at the same one.
    /// </summary>
    private static void InTheTutorials(Player player) =>
        player.LaunchAsGuest().WaitUntilLoaded().PlayTutorialsUntil(new Random(player.Options.Seed).GetItems([.. player.Lessons], 1)[0]);

    /// <summary>Rich, with traps out, mice for a team, and a quest and a recipe to claim.</summary>
    private static AccountEditor Veteran(AccountEditor account)
    {
        account.Coins(20_000).Gems(2000).HornTokens(9).Xp(900).AllMice(3).Squires(2).Roster(0, (1, 2));
        account.Trap(Trapping.TeacupTrap, 2).Cheese(Trapping.Colby, 60);
        for (int slot = 0; slot < 2; slot++)
            account.DeployTrap(slot, Trapping.NoviceTrap, Trapping.Cheddar, 30, Place.At(GeoPoint.TutorialIsland.Offset(60 * slot, 0)));
        // Min throws on an empty sequence, so the account needs an active quest here.
        return account.FulfilQuest(account.State.ActiveQuests.Keys.Min()).FulfilQuest(50001, times: 2);
    }
}
