using Quillmoor.Desktop;
using Quillmoor.Game;
using Quillmoor.Testing;

namespace Quillmoor.Shopper;

/// <summary>
/// The game in a process of its own, for the test that kills it. It buys cheese and gems on the data folder that it is given, and
/// writes a line before each purchase and another when the game has shown it as made.
/// </summary>
public static class Shopper
{
    public const int StartingCoins = 100_000;
    public const string Started = "started";
    public const string AskedForCheese = "asked for cheese";
    public const string GotCheese = "got cheese";
    public const string AskedForGems = "asked for gems";
    public const string PaidForGems = "paid for gems";

    /// <summary>It is killed long before it has done these; they only keep it from outliving a test that went wrong.</summary>
    private const int Rounds = 100;

    /// <summary>Starts the game, be it for the first time, and clears away what it has to say of unfinished purchases.</summary>
    public static Player Enter(Player player)
    {
        player.Launch(() => player.Game.Service.Arrange(account =>
        {
            if (account.State.TutorialStep("first") == 0)
                account.FinishTutorials().Coins(StartingCoins).Gems(0).Cheese(11, 1);
        }));
        player.GetIn().WaitUntilLoaded();
        while (player.Has<FullScreenPopup>())
            player.Tap(player.Has<RewardsFullScreenPopup>() ? "Hooray!" : "OK");
        return player;
    }

    private static void Main(string[] args)
    {
        Console.WriteLine(Started);
        using var folderLock = new DataFolderLock(args[0]);
        using var player = new Player(options => options with { DataFolder = args[0], Headless = false });
        Enter(player).Tap("Shop");
        for (int round = 0; round < Rounds; round++)
        {
            BuyCheese(player);
            BuyGems(player);
        }
    }

    private static void BuyCheese(Player player)
    {
        int coins = User.sharedInstance.coins;
        var confirm = player.Tap("CheeseTab").Tap("Cheddar").Tap("Buy").Locate("Confirm");
        Console.WriteLine(AskedForCheese);
        player.Click(confirm).WaitUntil(() => User.sharedInstance.coins < coins);
        Console.WriteLine(GotCheese);
        player.Settle();
    }

    private static void BuyGems(Player player)
    {
        var buy = player.Tap("Premium").Tap("500 Gems").Locate("Buy");
        Console.WriteLine(AskedForGems);
        player.Click(buy).WaitUntil(() => player.Network.Sent[^1].Name == "BuyGoods");
        Console.WriteLine(PaidForGems);
        player.Tap("Hooray!");
    }
}
