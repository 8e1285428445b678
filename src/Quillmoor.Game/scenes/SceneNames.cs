namespace Quillmoor.Game;

/// <summary>The names of the scenes as they read once loaded. Requests to load one ignore case.</summary>
public static class SceneNames
{
    public const string Loading = "LoadingScene";
    public const string Gameplay = "Gameplay";
    public const string TowerDefense = "ActiveGameplay";
    public const string LevelSelection = "ActiveGameplayDevLevelSelection";
    public const string Restart = "RestartScene";
}
