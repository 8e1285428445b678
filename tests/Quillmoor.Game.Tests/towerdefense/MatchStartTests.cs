/*
 * Checks the steps that lead up to a tower defence match: choosing the map and team from a portal,
 * loading the content folder, resolving buffs and generating paths. Tests that touch the running
 * game call Matches.Launch first, because they then work through singletons and TDContent.Current.
 * The content test needs no player: it builds its own TDContent from a damaged copy of the folder.
 * Local functions such as Start and Generate repeat one setup with varied input, so that results
 * can be compared.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game.Tests;

public sealed class MatchStartTests
{
    /// <summary>
    /// Flags of 0 give the gentle map with rating 1 even though the portal asks for difficulty 77.
    /// The roster maps mouse type to quantity: two of type 2 and one of type 1 become [2, 2, 1] in
    /// roster order, while the four of the unknown type 99999 are dropped.
    /// </summary>
    [Fact]
    public void APortalDecidesTheMatchAndTheRosterTheTeam()
    {
        using var player = Matches.Launch();
        var roster = new TowerDefenseRoster { miceRoster = { [2] = 2, [99999] = 4, [1] = 1 } };
        GameParameters Start(uint flags, int difficulty, int minute, int second)
        {
            var startTime = new DateTime(2026, 1, 1, 8, minute, second);
            PortalManager.sharedInstance.StartTDGame(
                new() { location = { locationFlags = flags }, difficulty = difficulty, startTime = startTime }, roster);
            return TowerDefenseGameManager.gameParameters!;
        }

        var gentle = Start(flags: 0, difficulty: 77, 0, 0);
        Assert.Equal(("clover-lane", 1), (gentle.map!.name, gentle.enemySpawnParameters!.difficultRating));
        Assert.Equal([2, 2, 1], gentle.mouseTeam.unusedMice.Select(mouse => mouse.Mouse.type));

        // Both starts of a pair share their second but not their minute, and must agree in map and
        // spawn parameters. The choice may therefore vary with the second, but not with the
        // minute. Over the 60 seconds every map but one has to turn up.
        var matches = Enumerable.Range(0, 60).Select(second => (First: Start(0b1111, 3, 1, second), Again: Start(0b1111, 3, 2, second)))
            .ToList();
        Assert.All(matches, match =>
            Assert.Equal((match.First.map, match.First.enemySpawnParameters), (match.Again.map, match.Again.enemySpawnParameters)));
        Assert.Equal(TDContent.Current.Maps.Count - 1, matches.DistinctBy(match => match.First.map).Count());
        // The last match was started with difficulty 3, which the screen shows as 4.
        player.AssertSees("Difficulty 4");
    }

    /// <summary>
    /// The lookup table is replaced so that key 0, to which a default portal leads, names a map
    /// that the content lacks. The player has to be told its name and stay in the gameplay scene.
    /// </summary>
    [Fact]
    public void APortalWithoutItsMapIsReportedAndNotEntered()
    {
        using var player = Matches.Launch();
        MapLookup.Instance.maps = new() { [0] = ["atlantis"] };
        PortalManager.sharedInstance.StartTDGame(new PortalArchetype(), new TowerDefenseRoster());
        player.Settle().AssertSees("\"atlantis\" is missing");
        Assert.Equal(SceneNames.Gameplay, Scenes.ActiveName);
    }

    /// <summary>
    /// A row gives the file to damage, the text to find, its replacement and a part of the expected
    /// message. The text must occur in the file, or nothing changes and no exception comes. Indices
    /// in a JSON path count from zero, so enemyWaves[2].spawnSequence[1] is the second entry of the
    /// third wave, whereas "Wave 1" counts from one.
    /// </summary>
    [Theory]
    [InlineData("match.json", "\"mill-pond\"", "\"atlantis\"", "no \"atlantis\"")]
    [InlineData("match.json", "[\"first-nibbles\"]", "[]", "empty")]
    [InlineData("maps/clover-lane.json", "#######", "###.###", "No path")]
    [InlineData("waves/first-nibbles.json", "\"waveSize\": 5", "\"waveSize\": 0", "Wave 1")]
    [InlineData("waves/first-nibbles.json", "\"waveSize\": 11", "\"waveSize\": 12", "Wave 2")]
    [InlineData("waves/first-nibbles.json", "\"snail\"", "\"slug\"", "enemyWaves[2].spawnSequence[1].enemy")]
    [InlineData("towers.json", "\"additionalAreaOfEffect\": 0.75", "\"additionalAreaOfEffect\": 0", "entry \"LongRange\"")]
    [InlineData("buffs.json", "\"AngularVelocity\"", "\"Cost\"", "entry \"greater turn speed\"")]
    [InlineData("enemies.json", "\"immuneToBurning\"", "\"fireproof\"", "entry \"salamander\"")]
    public void FaultyContentIsNamed(string file, string sound, string faulty, string expected)
    {
        using var folder = new TemporaryFolder();
        var source = Path.Combine(Folders.Streaming, "towerdefense");
        // The whole folder is copied first, with its subfolders, so that the one damaged file is
        // the sole reason for a failure. File.WriteAllText below also relies on this, as it does
        // not create directories.
        foreach (var path in Directory.EnumerateFiles(source, "*.json", SearchOption.AllDirectories))
        {
            AtomicFile.WriteAllBytes(Path.Combine(folder.Path, Path.GetRelativePath(source, path)), File.ReadAllBytes(path));
        }

        File.WriteAllText(Path.Combine(folder.Path, file), File.ReadAllText(Path.Combine(source, file)).Replace(sound, faulty));
        var message = Assert.Throws<InvalidDataException>(() => new TDContent(folder.Path)).Message;
        // The message names the file relative to the content root, although the copy lies in a
        // temporary folder.
        Assert.StartsWith($"towerdefense/{file}", message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void EveryEffectKeyHasABuffWithTextsAndAnIcon()
    {
        using var player = Matches.Launch();
        var team = ActiveGameTest.GetDummyMouseTeamData();
        Assert.Equal(54, team.Count);
        // The comparison is ordered: the buff names must follow the first appearance of the
        // effects in the dummy team.
        Assert.Equal(team.Select(mouse => mouse.tdEffect).Distinct(), CollectableMouseBuffLookup.GetBuffNames());
        Assert.All(
            team.Concat(GameManager.sharedInstance.availableMice).Select(mouse => mouse.tdEffect).Where(key => !string.IsNullOrEmpty(key)),
            key => Assert.True(CollectableMouseBuffLookup.GetCollectableMouseBuff(key!.ToUpperInvariant())
                is { FormattedName: not "", FormattedInfoText: not "", Icon: not null }));
    }

    [Theory]
    [InlineData("Winding")]
    [InlineData("New Winding")]
    [InlineData("Stacked Winding")]
    public void AGeneratedPathIsWalkableRepeatableAndRingedByPlatforms(string name)
    {
        using var player = Matches.Launch();
        for (var seed = 0; seed < 25; seed++)
        {
            // Two separate managers get the same seed, so equal path cells below show that the
            // seed alone settles the layout.
            var (manager, again) = (Generate(seed), Generate(seed));
            var (map, generator) = (manager.Map, manager.ProcGen!);
            // FindPath works on the scanned graph, so the scan has to follow generation and
            // precede the search.
            map.graph.Scan(map.pathTilemap.HasTile);
            Assert.False(map.graph.FindPath(generator.StartPositions.Single(), generator.EndPositions.Single()).Error, $"Seed {seed}");
            Assert.Equal(map.pathTilemap.Cells, again.Map.pathTilemap.Cells);
            // Path and platform cells together must number 14 * 19 = 266, which is the 10 by 15
            // area grown by four in both directions.
            Assert.Equal((10 + 4) * (15 + 4), map.pathTilemap.Cells.Count() + map.platformTilemap.Cells.Count());
        }

        ProcGenManager Generate(int seed)
        {
            var manager = ProcGenManager.Template(TDContent.Current.Generators[name]);
            manager.GenerateMap(manager.testProcGen!, seed);
            return manager;
        }
    }
}
