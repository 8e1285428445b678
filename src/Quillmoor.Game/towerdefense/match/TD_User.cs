namespace Quillmoor.Game.TD;

/// <summary>The player's health, coins and mice during one match.</summary>
public sealed class TD_User : SceneSingleton<TD_User>
{
    public int initialHealth;
    public int initialCoins;

    private int _health;
    private int _coins;

    public static event Action Initialized = () => { };

    public event Action<int> HealthUpdated = _ => { };

    public event Action<int> CoinsUpdated = _ => { };

    public event Action<int> OnCoinsAddedFeedback = _ => { };

    public event Action<int> OnCoinsRemovedFeedback = _ => { };

    public static TD_User sharedInstance => Instance;

    public MouseTeam MouseTeam { get; private set; } = new([]);

    /// <summary>Never below 0: raiders that reach the cheese after the loss, or more of them than there was health, take no more.</summary>
    public int Health
    {
        get => _health;
        set => HealthUpdated(_health = Math.Max(0, value));
    }

    public int Coins
    {
        get => _coins;
        set => CoinsUpdated(_coins = value);
    }

    /// <summary>Runs an action now if the match has its user, or else once it has.</summary>
    public static void WhenInitialized(Action action)
    {
        if (Instance.IsAlive())
        {
            action();
            return;
        }

        Initialized += Once;

        void Once()
        {
            Initialized -= Once;
            action();
        }
    }

    public bool MakePurchase(int cost, bool feedback)
    {
        if (Coins < cost)
        {
            return false;
        }

        Coins -= cost;
        if (feedback)
        {
            OnCoinsRemovedFeedback(cost);
        }

        return true;
    }

    public void GiveCoins(int amount, bool feedback)
    {
        Coins += amount;
        if (feedback)
        {
            OnCoinsAddedFeedback(amount);
        }
    }

    protected override void OnRegistered()
    {
        var learning = User.sharedInstance.IsAlive()
            && !User.sharedInstance.completedTutorials.IsCompleted(MatchRules.TutorialLine, MatchRules.TutorialMatchStep);
        _health = learning ? MatchRules.TutorialHealth : initialHealth;
        _coins = learning ? MatchRules.TutorialCoins : initialCoins;
        MouseTeam = TowerDefenseGameManager.gameParameters?.mouseTeam ?? MouseTeam;
        Initialized();
    }
}
