namespace Quillmoor.Game.Tests;

/// <summary>The hunting between the lessons, with the two traps that they leave on the island: one stands at its school.</summary>
internal static class Hunting
{
    private const int Load = 11;
    private const int MostRounds = 12;

    /// <summary>What the hints suggest for each quest of the first mission, in order.</summary>
    private static readonly string[] Baits =
        ["Cheddar", "Cheddar", "Cheddar", "Cheddar", "Holey Swiss", "Cogwheel Colby", "Cogwheel Colby", "Cogwheel Colby", "Market Brie"];

    extension(Player player)
    {
        /// <summary>Ends with the last quest's rewards open.</summary>
        public Player HuntThroughFirstMission()
        {
            foreach (var (index, bait) in Baits.Index())
                player.HuntUntil(bait, () => User.sharedInstance.questManager.GetActiveQuest(0, index + 1)!.IsComplete).CollectQuest();
            return player;
        }

        /// <summary>Buys a cheese, baits both traps with it and looks away for a while, as often as it takes.</summary>
        public Player HuntUntil(string cheese, Func<bool> isDone)
        {
            for (int round = 0; !isDone(); round++)
            {
                Assert.True(round < MostRounds, $"{cheese} brought nothing in {MostRounds} rounds.");
                player.Bait(0, cheese).Bait(1, cheese).Pause(TimeSpan.FromMinutes(10)).WaitUntilLoaded().Settle();
            }

            return player;
        }

        private Player Bait(int slot, string cheese)
        {
            player.DismissPopups().Tap("Buttons/Shop").Tap(cheese).Tap("Step+10").Tap("Buy").Tap("Confirm").DismissPopups();
            return player.Tap("Buttons/Map").Tap($"TrapSlot{slot}").LoadCheese(cheese, Load).Tap("Update").CloseTrapScreen();
        }
    }
}
