/*
 * Supplies the objects of the match, of the level selection and of the lookup tables that the
 * loading scene creates at launch. Build reads the current content and hands its map, towers,
 * waves and starting values to components, which Holder wraps in scene objects.
 */
using Quillmoor.Game.TD;

namespace Quillmoor.Game;

/// <summary>The match. Its objects start in this order; the game manager then adds the map.</summary>
public static class TowerDefenseScene
{
    /// <summary>The tables that the main scene needs as well, and that outlive every scene.</summary>
    public static IEnumerable<SceneObject> LongLived() =>
    [
        Prefab.Of<MapLookup>(),
        Prefab.Of<EnemyWavesLookup>(),
        Prefab.Of<CollectableMouseBuffLookup>(),
        Prefab.Of<AoEToSingleTargetLookup>(),
        Prefab.Of<TDLoadUtil>(),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var content = TDContent.Current;
        var settings = content.Settings;
        // Developer-only towers are left out as soon as game parameters are set. This narrows only
        // the manager's list: TD_GameData below still receives the mapping of all towers.
        var towers = content.Towers.Values.Where(tower => !tower.developerOnly || TowerDefenseGameManager.gameParameters is null);
        // Waves picked in the level selection take precedence; without a pick, the settings name
        // the wave set.
        var waves = ActiveGameTest.selectedEnemySpawnParameters ?? content.WaveSets[settings.defaultWaves];
        return
        [
            Holder(new TowerDefenseGameManager { defaultMap = content.Maps[settings.defaultMap],
                allTowerData = [.. towers.Select(tower => tower.data)] }),
            Holder(new TD_GameData { towerMapping = content.Towers }),
            Holder(new TD_User { initialHealth = settings.initialHealth, initialCoins = settings.initialCoins }),
            Holder(new AIManager { enemySpawnParametersToUse = waves }),
            Prefab.Of<PoolManager>(),
            TDAudioManager.Template(),
            Prefab.Of<MatchSounds>(),
            ActiveGamePlayerCamera.Template(),
            BottomWorldspaceUI.Template(),
            TopWorldspaceUI.Template(),
            TDUI_RadialMenu.Template(),
            TDUI.Template(),
            FullScreenPopupManager.ContainerTemplate(),
            Prefab.Of<DeveloperKeys>().Owner.Configure(keys => keys.Active = Application.DeveloperMode),
        ];
    }

    /// <summary>
    /// The level selection needs its own popup container, as the match does, because each scene's
    /// list is built separately.
    /// </summary>
    public static IEnumerable<SceneObject> BuildLevelSelection() => [ActiveGameTest.Template(), FullScreenPopupManager.ContainerTemplate()];

    /// <summary>
    /// The object is named after the script's runtime type, so the holder of a TD_User is called
    /// "TD_User".
    /// </summary>
    private static SceneObject Holder(Component script) => new SceneObject(script.GetType().Name).With(script);
}
