using Quillmoor.Game.TD;

namespace Quillmoor.Game.Tests;

/// <summary>Sets matches up for the tests.</summary>
internal static class Matches
{
    public static Player Launch(bool developer = false) =>
        Player.AfterOnboarding(configure: options => options with { Developer = developer });

    /// <summary>Catalogue mice with these effects.</summary>
    public static List<MouseArchetype> Team(params IEnumerable<string> effects) =>
        [.. effects.Select((effect, i) => new MouseArchetype { type = i + 1, tdEffect = effect })];

    /// <summary>The gentle map, being played, with no wave called.</summary>
    public static Player Playing(params string[] team) => Launch().StartMatch(team: Team(team)).Tap("Play");

    /// <summary>A free tower, with mice of these effects in its slots.</summary>
    public static Tower Tower(string name, int x, int y, params IEnumerable<string> effects)
    {
        var tile = Player.TileAt(x, y);
        tile.SetTower(TD_GameData.sharedInstance.GetTowerData(name));
        foreach (var mouse in new MouseTeam(Team(effects)).unusedMice.ToList())
        {
            mouse.SetSlot(tile.Tower!.AddMouseSlot());
        }

        return tile.Tower!;
    }

    /// <summary>An enemy that stays where it is put.</summary>
    public static GroundAI Standing(string kind, float x, float y, float? health = null)
    {
        var unit = Walking(kind);
        unit.MoveSpeed = unit.minMoveSpeed = 0;
        unit.Owner.WorldPosition = new Vector2(x, y);
        unit.health = unit.maxHealth = health ?? unit.maxHealth;
        return unit;
    }

    public static GroundAI Walking(string kind) =>
        (GroundAI)AIManager.Instance.SpawnAIImmediate(TDContent.Current.Enemies[kind], AIManager.Instance.paths[0]);

    public static HitEffectData Hit(float damage, params IEnumerable<string> effects) =>
        new() { damage = damage, statusEffects = [.. effects.Select(name => TDContent.Current.StatusEffects[name])] };

    public static Player WaitGameTime(this Player player, float seconds) => player.Wait(seconds / Time.Scale);
}
