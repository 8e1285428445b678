/*
 * Plays the shipped story through with a simulated player for several seeds, then checks that each
 * story quest was claimed within twelve simulated hours and those of mission 0 within sixty
 * minutes.
 */
namespace Quillmoor.Backend.Tests;

public sealed class BalanceTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFirstMissionTakesUnderAnHourAndTheStoryNeedsNoGems(int seed)
    {
        using var world = new TestWorld(seed);
        var claimed = new SimulatedPlayer(world).PlayStory(limit: TimeSpan.FromHours(12));

        var story = TestWorld.Shipped.Quests.Values.Where(quest => quest.MissionId < QuestDefinition.MostWantedMission).ToList();
        // Except leaves the story quests that have no claim time. The lookups by id below would
        // throw on those.
        Assert.Empty(story.Select(quest => quest.Id).Except(claimed.Keys));
        foreach (var mission in story.GroupBy(quest => quest.MissionId))
            output.WriteLine($"Mission {mission.Key} was done after {mission.Max(quest => claimed[quest.Id]).TotalMinutes:0} minutes.");
        Assert.All(story.Where(quest => quest.MissionId == 0), quest => Assert.InRange(claimed[quest.Id].TotalMinutes, 0, 60));
    }
}
