/*
 * Shows and pays the daily sign-in reward: Get describes the rewards and whether one is waiting,
 * CheckIn pays it out, and both rely on IsAvailable.
 */
namespace Quillmoor.Backend;

/// <summary>One reward a day, in rounds of seven. A missed day loses nothing.</summary>
internal static class LoginBonus
{
    public const int DaysPerRound = 7;

    public static DataTree Get(Turn turn) => new()
    {
        ["signInBonus"] = new DataTree
        {
            ["signInBonusList"] = turn.Catalogue.LoginRewards.Select(reward => reward.ToTree()),
            ["signInBonusData"] = new DataTree { ["signInDays"] = turn.Player.LoginBonusesTaken },
            ["available"] = IsAvailable(turn),
        },
    };

    public static void CheckIn(Turn turn)
    {
        if (!IsAvailable(turn))
            throw new Refusal("BonusAlreadyTaken", "You have already collected today's bonus.");

        // The running count is the index, so it must rise only after this: with 9 taken, 9 % 7 = 2
        // picks the third reward.
        Ledger.Pay(turn, [turn.Catalogue.LoginRewards[turn.Player.LoginBonusesTaken % DaysPerRound]]);
        turn.Player.LoginBonusesTaken++;
        turn.Player.LoginBonusDay = turn.Today;
    }

    private static bool IsAvailable(Turn turn) => turn.Today > turn.Player.LoginBonusDay;
}
