using Xunit.Sdk;

namespace Quillmoor.Testing;

/// <summary>
/// Plays without a plan on an unreliable line, and fails on an exception, a screen without a way on, or books that
/// differ from the service's. The seed decides everything. This file holds the course of a game and its checks.
/// </summary>
public sealed partial class RandomPlayer
{
    /// <summary>After so many actions the line calms down, and the player must find the way back to free play.</summary>
    private const int ActionsInARound = 120;

    private const int ActionsToFindAWayOn = 500;
    private const int ReportedActions = 50;

    private static readonly double[] FaultRates = [0, 0.1, 0.3, 0.6];
    private static readonly double[] ErrandShares = [0, 0.6, 0.8, 0.9];

    private readonly Player player;
    private readonly int seed;
    private readonly Random random;
    private readonly UnreliableLine line;
    private readonly List<string> diary = [];

    public RandomPlayer(Player player, int seed)
    {
        this.player = player;
        this.seed = seed;
        random = new Random(seed);
        line = new UnreliableLine(player, random, Note);
    }

    public int ActionsTaken { get; private set; }

    private bool IsSettled => line.IsQuiet && player.IsLoaded && NetworkManager.sharedInstance.isUserAuthenticated;

    private bool IsFree => IsSettled && !player.Has<FullScreenPopup>() && Time.Scale > 0
        && TutorialManager.sharedInstance is { tutorialIsActive: false } && player.CanTap("Buttons/Map") && !AwaitsAReply;

    /// <summary>On a quiet line, such a flag would lock its control for good.</summary>
    private static bool AwaitsAReply => HuntersHorn.waitingForHornResponse
        || User.sharedInstance.questManager.activeQuests.Values.Any(User.sharedInstance.questManager.IsBeingClaimed);

    /// <summary>Plays whole rounds until at least so many actions are taken.</summary>
    public void Play(int actions)
    {
        try
        {
            while (ActionsTaken < actions)
            {
                line.FaultRate = Pick(FaultRates);
                double purpose = Pick(ErrandShares);
                for (int i = 0; i < ActionsInARound; i++)
                    Take(random.NextDouble() < purpose ? RunErrand : AnyAction);

                line.FaultRate = 0;
                FindAWayOn();
            }
        }
        catch (Exception exception)
        {
            string lastActions = string.Join("\n  ", diary.TakeLast(ReportedActions));
            throw new XunitException($"Seed {seed}, action {ActionsTaken}: {exception}\nLast actions:\n  {lastActions}");
        }
    }

    private void Take(Action action)
    {
        ActionsTaken++;
        action();
        line.Update();
        if (player.Runtime.QuitRequested)
            Relaunch(TimeSpan.Zero);
        if (player.Log.Exceptions is [var exception, ..])
            throw player.Failure($"An exception was logged: {exception}");

        // A lost reply is followed by a cut and a reload, so the books must be right whenever the line is quiet, unless an open
        // popup holds a draft. The extra frame lets a restart begin that the action has asked for.
        if (IsSettled && !player.Step().Has<FullScreenPopup>() && IsSettled)
            player.AssertBalancesMatchService().AssertProgressMatchesService();
    }

    /// <summary>Without relaunching, the player must get to the main scene with nothing in the way, or on in a tutorial.</summary>
    private void FindAWayOn()
    {
        Note("-- looking for a way on");
        uses.Clear();
        int? lessons = null;
        for (int tries = 0; !IsFree; tries++)
        {
            if (IsSettled && player.Account.Tutorials.Values.Sum() is var now && now != (lessons ??= now))
                return;
            if (tries == ActionsToFindAWayOn)
                throw player.Failure($"There is no way on. In reach: {string.Join(", ", player.ReachableControls().Select(NameOf))}");
            Take(Explore);
        }
    }

    private void Note(string happening) => diary.Add($"{player.Clock.GetUtcNow():HH:mm:ss.ff} {happening}");

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
