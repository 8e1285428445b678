using Quillmoor.Backend;
using Quillmoor.Desktop;

namespace Quillmoor.Testing;

// Players who have played before: their account is arranged on the service, and the game then loads it as it would any other.
public sealed partial class Player
{
    private static readonly Action<AccountEditor> Graduate = account => account.FinishTutorials().Coins(500).Gems(50).HornTokens(3);

    /// <summary>A fresh copy of what the service holds for this player.</summary>
    public PlayerState Account => Game.Service.Account;

    /// <summary>
    /// In the main scene with every tutorial done. Unless arranged otherwise: 500 coins, 50 gems, no XP, 3 horn tokens, 2 Novice Traps,
    /// 30 Cheddar, a squire, no mice, and the first quest active.
    /// </summary>
    public static Player AfterOnboarding(Action<AccountEditor>? arrange = null, Func<LaunchOptions, LaunchOptions>? configure = null) =>
        Returning(Graduate + arrange, configure);

    /// <summary>In the main scene, signed in as a guest, with a new account but for what is arranged: a tutorial step, say.</summary>
    public static Player Returning(Action<AccountEditor>? arrange = null, Func<LaunchOptions, LaunchOptions>? configure = null)
    {
        var player = new Player(configure);
        try
        {
            return player.LaunchAsGuest(arrange).WaitUntilLoaded();
        }
        catch
        {
            // The game's statics are shared, so a run that is left going would fail the tests that follow.
            player.Dispose();
            throw;
        }
    }

    /// <summary>Launches as someone who passed the age gate and signed in on an earlier day, and does not wait for the loading.</summary>
    public Player LaunchAsGuest(Action<AccountEditor>? arrange = null) => Launch(() =>
    {
        StoredSettings.SetInt(User.MEETS_AGE_REQ_KEY, User.MEETS_AGE_REQ_VALUE_YES);
        StoredSettings.SetInt(LoadingBlocker.PRIVACY_POLICY_KEY, 1);
        Game.Service.RememberGuest();
        Game.Service.Arrange(account => arrange?.Invoke(account));
    });

    /// <summary>Whether the main scene shows the player's loaded state.</summary>
    public bool IsLoaded => Scenes.ActiveName == SceneNames.Gameplay && User.sharedInstance is { isInitialized: true };

    /// <summary>
    /// Answers whichever of the age gate, the consent and the sign-in come up, until the game has loaded or shows an error.
    /// </summary>
    public Player GetIn()
    {
        string[] answers = ["Month", "Accept", "Play as Guest"];
        while (Settle().WaitUntil(() => IsLoaded || Has<ErrorMessagePopup>() || answers.Any(CanTap), what: "a way in")
            is { IsLoaded: false }
            && !Has<ErrorMessagePopup>())
        {
            if (CanTap("Month"))
                PassAgeGate();
            else
                Tap(answers.First(CanTap));
        }

        return Settle();
    }

    /// <summary>Edits the account behind the running game's back. Quest changes are pushed; the rest shows after a load.</summary>
    public Player Arrange(Action<AccountEditor> arrange)
    {
        Game.Service.Arrange(arrange);
        return Settle();
    }

    /// <summary>Waits until the main scene shows the player's loaded state, as after <see cref="Relaunch"/>.</summary>
    public Player WaitUntilLoaded() => WaitUntil(() => IsLoaded).Settle();

    internal Player PassAgeGate() => Tap("Month").Choose("March").Tap("Day").Choose("14").Tap("Year").Choose("1990").Tap("Enter");
}
