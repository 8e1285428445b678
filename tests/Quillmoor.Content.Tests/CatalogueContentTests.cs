/*
 * Looks up the pictures, effects, buffs and backgrounds that the game needs for its catalogue
 * entries and reports those that are missing. Needs walks the catalogue and yields one row per
 * lookup with what was found, and Gaps turns the rows that found nothing into messages naming
 * file, id and need. One test expects no messages for the shipped content, and the other damages
 * the catalogue to prove that gaps are noticed. Both read the shared GameManager, with a player
 * set up beforehand.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Content.Tests;

/// <summary>Every entry of the catalogue has what the game looks up for it. Ids and reachability are the service's tests' affair.</summary>
public sealed class CatalogueContentTests : IDisposable
{
    private readonly Player player = Player.AfterOnboarding();

    /// <summary>
    /// Read anew on each use instead of being stored, so it follows whichever instance is current.
    /// </summary>
    private static GameManager Catalogue => GameManager.sharedInstance;

    public void Dispose() => player.Dispose();

    [Fact]
    public void NoEntryLacksAPictureAnEffectOrABuff() => Check.None(Gaps(), "Missing for the catalogue:");

    [Fact]
    public void WhatAnEntryLacksIsNamedWithItsFile()
    {
        // A cheese type without a picture and an effect name without a recipe, to cause exactly
        // two gaps.
        Catalogue.availableCheeses.Add(new CheeseArchetype { type = 77 });
        Catalogue.availableTraps[0].specialEffect = "Confetti";

        // Sorted because Needs visits traps before cheeses, while the expected list is
        // alphabetical. The exact match also means that nothing else may be missing.
        Assert.Equal(["cheeses.json, id 77: picture", "traps.json, id 0: effect Confetti"], Gaps().Order());
    }

    /// <summary>
    /// A null in Found is the only sign of a gap, so a lookup that returns a substitute picture
    /// would hide one.
    /// </summary>
    private static IEnumerable<string> Gaps() =>
        Needs().Where(need => need.Found is null).Select(need => $"{need.File}.json, id {need.Id}: {need.What}");

    /// <summary>
    /// The rows are produced lazily, so the lookups run while Gaps is being read. Id is an object
    /// because achievements are known by name and the other entries by number.
    /// </summary>
    private static IEnumerable<(string File, object Id, string What, object? Found)> Needs()
    {
        foreach (var mouse in Catalogue.availableMice)
        {
            yield return ("mice", mouse.type, "picture", mouse.GetTransparentSprite());
            yield return ("mice", mouse.type, "background", mouse.GetBackgroundSprite());
            yield return ("mice", mouse.type, $"buff {mouse.tdEffect}", CollectableMouseBuffLookup.GetCollectableMouseBuff(mouse.tdEffect));
        }

        foreach (var trap in Catalogue.availableTraps)
        {
            string effect = trap.GetSpecialEffect();
            yield return ("traps", trap.type, "picture", trap.GetSprite());
            yield return ("traps", trap.type, "round picture", trap.GetCircleSprite());
            // Yields the matching name, or null if no recipe has it. The comparison is exact, so a
            // difference in case counts as a gap.
            yield return ("traps", trap.type, $"effect {effect}", ParticleRecipe.Names().FirstOrDefault(effect.Equals));
        }

        // Asked for by name, because a cheese without a picture falls back on a stand-in.
        foreach (var cheese in Catalogue.availableCheeses)
            yield return ("cheeses", cheese.type, "picture", AssetManager.GetGraphic("cheeses", $"cheese{cheese.type}"));
        foreach (var item in Catalogue.availableQuestComponents)
            yield return ("quest-items", item.type, "picture", item.GetSprite());
        foreach (var item in Catalogue.availablePremiumItems)
            yield return ("premium-items", item.type, "picture", item.GetSprite());
        foreach (var rank in Catalogue.availableRanks)
            yield return ("ranks", rank.rankIndex, "picture", rank.GetSprite());
        // Achievements come from the configured service instead of the GameManager, but their
        // pictures are checked in the same way.
        foreach (string name in Services.Get<IAchievements>().Configured.Select(achievement => achievement.Name))
            yield return ("achievements", name, "picture", AssetManager.GetGraphic("achievementicons", $"achievementIcon-{name}"));

        foreach (var mission in Catalogue.availableMissions)
        {
            // Pages are numbered from 1: three briefs need pic-1 to pic-3, and a mission without
            // briefs needs none.
            foreach (int page in Enumerable.Range(1, mission.briefInfos.Count))
                yield return ("missions", mission.id, $"brief {page}", Art.Find($"graphics/briefimages/mission{mission.id}/pic-{page}"));
        }

        foreach (var quest in Catalogue.availableQuests)
        {
            foreach (var objective in quest.questItems)
                yield return ("quests", quest.index, $"picture of \"{objective.description}\"", objective.item.GetSprite());
            // Quests from this index on are not asked for a card or medallions. The pictures of
            // their objectives are checked above, before the skip.
            if (quest.index >= QuestManager.MOST_WANTED_MISSION_INDEX)
                continue;
            yield return ("quests", quest.index, "card picture", quest.GetSummarySprite());
            yield return ("quests", quest.index, "shown medallion", quest.GetSummaryShownSprite());
            yield return ("quests", quest.index, "hidden medallion", quest.GetSummaryHiddenSprite());
        }
    }
}
