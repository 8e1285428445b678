/*
 * Builds the screen of the level selection: tabs for the difficulty, the maps and the generators,
 * and a button back to the game. The names come from the loaded content, so new entries appear
 * without a change here.
 */
namespace Quillmoor.Game.TD;

public sealed partial class ActiveGameTest
{
    public static ActiveGameTest Template() => Prefab.Of<ActiveGameTest>(test =>
    {
        var content = TDContent.Current;
        // One wave set for each difficulty, the first of its list; the content check ensures that
        // there is one. From here on a difficulty is a position in this array, not its key in the
        // settings.
        test.enemySpawnParameters = [.. content.Settings.enemies.Values.Select(names => names[0])];
        var difficulties = Kit.Row(test.enemySpawnParameters.Select((_, diff) => Kit.Tab($"{diff + 1}", () => test.SetDifficulty(diff))));
        // The looks are gathered in the order of the tabs, because SetDifficulty pairs them by
        // index.
        test.diffButtonHighlights.AddRange(difficulties.GetAllInChildren<ButtonLook>());

        return Kit.Canvas(0, Kit.Box(Palette.Night, 0).Fill(), Kit.Panel(
            Kit.Title("Level selection"),
            Kit.Heading("Difficulty"),
            difficulties,
            Kit.Heading("Maps"),
            Choices(content.Maps.Keys, SetMap),
            Kit.Heading("Generators"),
            Choices(content.Generators.Keys, SetGenerator),
            Kit.Caption("In a match, Space gives coins, A strikes every enemy, T aims the newest tower by hand and P shoves a ball."),
            Kit.Button("Back", () => Scenes.Load(SceneNames.Gameplay), Tone.Plain)).Wide(1060));
    });

    /// <summary>
    /// The lambda captures its own name for each tab, so a click passes on the name that the tab
    /// shows.
    /// </summary>
    private static SceneObject Choices(IEnumerable<string> names, Action<string> choose) =>
        Kit.Grid(480, Kit.TargetSize, names.Select(name => Kit.Tab(name, () => choose(name))));
}
