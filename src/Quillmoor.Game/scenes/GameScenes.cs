namespace Quillmoor.Game;

/// <summary>Every scene of the game. The first is loaded at launch.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDefinition> All =>
    [
        new(SceneNames.Loading, LoadingScene.Build),
        new(SceneNames.Gameplay, GameplayScene.Build),
        new(SceneNames.TowerDefense, TowerDefenseScene.Build),
        new(SceneNames.LevelSelection, TowerDefenseScene.BuildLevelSelection),
        new(SceneNames.Restart, () => [RestartGame.Template()]),
    ];
}
