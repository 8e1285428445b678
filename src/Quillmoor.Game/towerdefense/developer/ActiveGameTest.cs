/*
 * Keeps the developer's choice of waves and of a map or generator in static fields, then loads the
 * tower defence scene. Being static, the choice outlives the change of scene that destroys this
 * component. A difficulty only updates the choice, while picking a map or a generator also starts
 * the match. The class also makes a dummy team for trying out the buffs.
 */
namespace Quillmoor.Game.TD;

/// <summary>The developer's level selection, which starts a match without a portal.</summary>
public sealed partial class ActiveGameTest : Component
{
    public static EnemySpawnParameters? selectedEnemySpawnParameters;
    public static MapTemplate? selectedMap;
    public static ProcGenBase? selectedGenerator;

    private readonly List<ButtonLook> diffButtonHighlights = [];
    private string[] enemySpawnParameters = [];

    /// <summary>
    /// Sets only the two fields given; the rest of the mouse keeps its defaults.
    /// </summary>
    public static MouseArchetype GetDummyMouseData(int type, string tdEffect) => new() { type = type, tdEffect = tdEffect };

    /// <summary>A team of 54 in which every buff occurs.</summary>
    public static List<MouseArchetype> GetDummyMouseTeamData()
    {
        (string Effect, int Type, int Count)[] runs =
        [
            ("collateral targeting", 204, 1), ("collateral accurate targeting", 204, 1), ("greater sniping", 208, 1),
            ("enhanced piercing", 208, 1), ("greater careful homing", 206, 2), ("lesser careful homing", 206, 1),
            ("cluster targeting", 208, 1), ("vulnerable targeting", 208, 1), ("triple shot", 208, 1), ("double shot", 208, 1),
            ("greater turn speed", 209, 1), ("greater damage", 112, 1), ("tar", 214, 1), ("piercing", 204, 1), ("burning", 208, 1),
            ("midas touch", 207, 1), ("holy fire", 206, 1), ("boomerang", 112, 2), ("greater attack speed", 204, 1),
            ("greater projectile range", 204, 1), ("greater vision range", 204, 1), ("greater target acquisition", 204, 1),
            ("greater attack speed", 204, 1), ("greater improved area of effect", 204, 1), ("greater improved piercing", 204, 1),
            ("greater improved pierce multiplier", 204, 1), ("greater projectile speed", 204, 1), ("greater improved homing", 206, 2),
            ("triple shot", 208, 6), ("greater damage", 112, 9), ("greater attack speed", 204, 8),
        ];
        // Expands each run into that many separate mice and keeps the order, so ("boomerang", 112,
        // 2) becomes two neighbours. Some effects occur in several runs, which adds to their
        // total: "triple shot" comes to 1 + 6 = 7.
        return [.. runs.SelectMany(run => Enumerable.Range(0, run.Count).Select(_ => GetDummyMouseData(run.Type, run.Effect)))];
    }

    /// <summary>
    /// Goes through the asset bundle by name, whereas a generator is taken straight from the
    /// content table, where an unknown name throws.
    /// </summary>
    public static void SetMap(string mapName) => Play(TDBundles.LoadMap(mapName), null);

    public static void SetGenerator(string generatorName) => Play(null, TDContent.Current.Generators[generatorName]);

    /// <summary>
    /// diff counts from 0 and must lie within enemySpawnParameters; the tab labelled 1 passes 0.
    /// Selecting one look clears the others, so a single tab stays lit.
    /// </summary>
    public void SetDifficulty(int diff)
    {
        selectedEnemySpawnParameters = TDBundles.LoadWaves(enemySpawnParameters[diff]);
        foreach (var (index, highlight) in diffButtonHighlights.Index())
        {
            highlight.Selected = index == diff;
        }
    }

    /// <summary>
    /// Ensures that waves are chosen and a tab is lit before a map can be picked. It also resets a
    /// difficulty left from an earlier visit to the first one.
    /// </summary>
    protected override void OnStart() => SetDifficulty(0);

    private static void Play(MapTemplate? map, ProcGenBase? generator)
    {
        // Both fields are written each time, so that a map chosen earlier does not linger beside a
        // new generator, or the reverse. This must come before the scene is loaded.
        selectedMap = map;
        selectedGenerator = generator;
        Scenes.Load(SceneNames.TowerDefense);
    }
}
