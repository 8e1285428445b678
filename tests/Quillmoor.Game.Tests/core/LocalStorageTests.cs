/*
 * Checks what the game keeps on disk: the cached catalogue, version numbers, badges and read news.
 * The catalogue tests download once through the rig to fill the cache, then load it again as it is
 * or after spoiling one file. A cache that cannot be used must lead to a new download and leave
 * the catalogue in memory alone. The other tests write values, restart or reload, and compare what
 * comes back.
 */
namespace Quillmoor.Game.Tests;

public sealed class LocalStorageTests : IDisposable
{
    private readonly CoreRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void ACachedCatalogueComesBackWholeAndSharesItsDefinitions()
    {
        rig.DownloadCatalogue();
        var downloaded = rig.Game.availableMice;
        var written = ReadCache();

        // Loading and saving again must give the same text as the download did, which shows that
        // nothing is lost on the way through the files.
        Assert.True(CatalogueCache.TryLoad(), string.Join('\n', rig.Warnings));
        CatalogueCache.Save();

        Assert.NotSame(downloaded, rig.Game.availableMice);
        Assert.Equal(written, ReadCache());
        var rewards = rig.Game.availableQuests.SelectMany(quest => quest.rewards).ToList();
        // Coins must point to the game's own definition and not to an equal copy made while
        // reading.
        Assert.All(rewards.OfType<Coin>(), coin => Assert.Same(rig.Game.coinArchetype, coin.archetype));

        var trap = rewards.OfType<Trap>().First();
        rig.User.AddRewardableItem(trap);
        // Removes by the game's definition what was added with the reward's definition; the count
        // drops by one if both lead to the same inventory entry.
        rig.User.inventory.RemoveTrap(rig.Game.GetTrapByIndex(trap.archetype.type)!);
        Assert.Equal(trap.quantity - 1, rig.User.GetTotalOwnedTraps(trap.archetype.type));
    }

    /// <summary>
    /// The rows cover an empty file, one cut off midway, a foreign or wrongly typed list, type
    /// names from outside the game, null entries and members, an array that is too short, a number
    /// that is too large, items without their definition, and an empty list.
    /// </summary>
    [Theory]
    [InlineData("mice_list.json", "")]
    [InlineData("mice_list.json", """{"$type":"List[MouseArchetype]","$values":[{"$type":"MouseArchetype","type":1,"displ""")]
    [InlineData("mice_list.json", """[{"title":"some other program's file"}]""")]
    [InlineData("mice_list.json", """{"$type":"List[TrapArchetype]","$values":[]}""")]
    [InlineData("mice_list.json", """[{"$type":"System.Diagnostics.Process, System.Diagnostics.Process"}]""")]
    [InlineData("mice_list.json", """[{"loots":[{"$type":"System.IO.FileInfo","fileName":"x"}]}]""")]
    [InlineData("mice_list.json", "[null]")]
    [InlineData("mice_list.json", """[{"catchParameters":null}]""")]
    [InlineData("mice_list.json", """[{"catchParameters":{"timeOfDayRates":[1]}}]""")]
    [InlineData("mice_list.json", """[{"power":1e99}]""")]
    [InlineData("quest_list.json", """[{"questItems":[{"countMax":1}]}]""")]
    [InlineData("quest_list.json", """[{"rewards":[{"$type":"Mouse"}]}]""")]
    [InlineData("cheese_list.json", "[]")]
    public void ADamagedCacheLeadsToADownload(string file, string contents)
    {
        rig.DownloadCatalogue();
        var mice = rig.Game.availableMice;
        File.WriteAllText(Path.Combine(Folders.Persistent, file), contents);

        // As if the file had been written so, and the checksum did not stand in the way of reading it.
        CatalogueCache.Seal();

        var network = NetworkManager.sharedInstance;
        network.StartRoutine(network.LoadGameObjectsLocal());
        rig.Frames();

        // The rig's own download has been answered and removed, so this one request comes from the
        // failed load.
        Assert.Equal(1, rig.Outstanding("getItemList"));
        // The same list object is still in place, so nothing of the damaged cache was taken over.
        Assert.Same(mice, rig.Game.availableMice);
    }

    [Fact]
    public void AFileThatCannotBeOpenedCountsAsMissing()
    {
        // A stored empty list comes back as an empty list, which keeps it apart from the null that
        // stands for a missing file.
        LocalDataUtility.SaveDataToLocal("ids.json", new List<int>());
        Assert.Equal([], LocalDataUtility.LoadDataFromLocal<List<int>>("ids.json")!);

        // Held open without sharing until the test ends, so the load below cannot open the file.
        // It returns null and logs a single warning instead of throwing.
        using var locked = File.Open(Path.Combine(Folders.Persistent, "ids.json"), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Null(LocalDataUtility.LoadDataFromLocal<List<int>>("ids.json"));
        Assert.Single(rig.Warnings);
    }

    [Fact]
    public void AVersionThatIsMissingOrNotANumberReadsAsMinusOne()
    {
        Assert.Equal((-1, -1), (GameManager.GetLocalGameObjectsVersion(), AssetManager.GetLocalAssetVersionNumber()));
        // Neither text may be read in part or as hexadecimal: 4x2 must not give 4, nor 0x2A give
        // 42.
        StoredSettings.SetString("itemVersion", "4x2");
        StoredSettings.SetString("assetVersion", "0x2A");
        Assert.Equal((-1, -1), (GameManager.GetLocalGameObjectsVersion(), AssetManager.GetLocalAssetVersionNumber()));

        GameManager.SetLocalGameObjectsVersion(42);
        AssetManager.SetLocalAssetVersionNumber(long.MinValue);
        Assert.Equal((42, long.MinValue), (GameManager.GetLocalGameObjectsVersion(), AssetManager.GetLocalAssetVersionNumber()));
    }

    [Fact]
    public void BadgesAndReadNewsSurviveAReloadAndRestarts()
    {
        rig.LoadUser();
        rig.User.collection.AddNewAndNotSeen(1);
        rig.User.collection.AddNewAndNotSeen(2);
        rig.LoadUser();
        rig.User.collection.RemoveNewAndNotSeen(1);
        rig.User.AddRewardableItem(new CatchHint { mouseId = 3, quantity = 1 });
        // Marks one more item than the limit, from 0 up to and including it. The oldest, 0, is
        // dropped, which leaves 1 to 20.
        for (int id = 0; id <= User.MAX_NEWS_READ_SIZE; id++)
            rig.User.MarkNewsRead($"{id}");

        // The second restart comes before the player's data has loaded.
        for (int restart = 0; restart < 2; restart++)
        {
            rig.Game.RestartGame();
            rig.Frames();
        }
        // The reply carries neither badges nor news, so what is checked next was restored from the
        // device.
        rig.LoadUser();

        Assert.Equal([2], rig.User.collection.newAndNotSeen);
        Assert.Equal([3], rig.User.collection.hintAndNotSeen);
        Assert.Equal(Enumerable.Range(1, 20).Select(id => $"{id}"), rig.User.readNews);
    }

    /// <summary>
    /// Sorted by path, so that two readings can be compared entry by entry.
    /// </summary>
    private static List<string> ReadCache() => [.. Directory.GetFiles(Folders.Persistent, "*_list.json").Order().Select(File.ReadAllText)];
}
