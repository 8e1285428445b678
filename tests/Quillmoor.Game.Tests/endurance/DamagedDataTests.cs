/*
 * Damages a player's data folder and checks what the next launch makes of it. One test plays a
 * while, quits, and then spoils one file at a time, each on a fresh copy of the folder. A damaged
 * save must be reported and kept byte for byte; after damage to another file, the guest must
 * return with the same holdings. The other test empties the signing key while a paid order is
 * pending.
 */
using System.Text;

namespace Quillmoor.Game.Tests;

public sealed class DamagedDataTests
{
    private const string Save = "game.db";

    /// <summary>
    /// The keys name the theory's cases. The noise has a fixed seed, so runs repeat, and is one
    /// byte longer than the file, so even an empty file changes. Latin1 maps each byte to one
    /// character and back, so changing digits leaves the other bytes alone.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["cut in half"] = bytes => bytes[..(bytes.Length / 2)],
        ["overwritten with noise"] = bytes => new Random(1).GetItems([.. Enumerable.Range(0, 256).Select(n => (byte)n)], bytes.Length + 1),
        ["wrong in some digits"] = bytes => Encoding.Latin1.GetBytes(ChangeDigits(Encoding.Latin1.GetString(bytes))),
    };

    public static TheoryData<string> Kinds => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachFileIsRecoveredFromOrReportedAndLeftAlone(string kind)
    {
        using var original = new Player();
        var held = Holdings(PlayAWhile(original));
        original.Quit();

        Assert.All(DataFolders.FilesIn(original.Options.DataFolder), file =>
        {
            using var player = DataFolders.PlayerOnACopyOf(original.Options.DataFolder);
            string path = Path.Combine(player.Options.DataFolder, file);
            byte[] damaged = Damages[kind](File.ReadAllBytes(path));
            File.WriteAllBytes(path, damaged);

            player.Launch().GetIn();

            if (Path.GetFileName(file) == Save)
            {
                player.AssertSees("The saved game cannot be used").AssertSees(path).Photograph("damaged-save").Tap("OK").GetIn().Quit();
                // Compared after quitting, so that anything this run wrote to the save would show.
                Assert.Equal(damaged, File.ReadAllBytes(path));
                return;
            }

            // The guest must still be known without the token, and the prices must still be the service's.
            NetworkManager.sharedInstance.Logout(restart: true);
            player.GetIn().AssertBalancesMatchService();
            Assert.Equal(held, Holdings(player));
            // Buying something shows that the recovered game can still spend, and agrees with the
            // service afterwards.
            player.Tap("Shop").Tap("Cheddar").Tap("Buy").Tap("Confirm").AssertBalancesMatchService();
            Assert.Empty(player.Log.Exceptions);
        });
    }

    [Fact]
    public void APaidOrderOutlastsTheSigningKey()
    {
        // Starting with no gems means that the 500 found after the relaunch can only come from the
        // interrupted order.
        using var player = Player.AfterOnboarding(account => account.Gems(0));
        player.Network.DropNext("BuyGoods");
        player.Tap("Shop").Tap("Premium").Tap("500 Gems").Tap("Buy").Quit();
        File.WriteAllBytes(Path.Combine(player.Options.DataFolder, "platform", "signing.key"), []);

        Assert.Equal(500, player.Launch().WaitUntilLoaded().Account.Gems);
    }

    /// <summary>Leaves a file readable: every 5 becomes a 6, but in the save only its owner's wealth changes.</summary>
    private static string ChangeDigits(string text) =>
        text.StartsWith("SQLite", StringComparison.Ordinal) ? text.Replace("\"Coins\":5", "\"Coins\":6") : text.Replace('5', '6');

    private static Player PlayAWhile(Player player)
    {
        // The 555 coins give the digit damage something to hit: in the save they would read 655.
        player.LaunchAsGuest(account => account.FinishTutorials().Coins(555).Mouse(1, 3)).WaitUntilLoaded();
        player.Press(Key.Up, 0.5f).Tap("Shop").Tap("Premium").Tap("500 Gems").Tap("Buy").Tap("Hooray!");
        return player;
    }

    private static (string Id, int Coins, int Gems, int Mice) Holdings(Player player) =>
        (player.Account.Id, player.Account.Coins, player.Account.Gems, player.Account.Mice.Values.Sum());
}
