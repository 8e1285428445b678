namespace Quillmoor.Game.TD;

/// <summary>The way to the developer's level selection: F9 in the main scene, or the match's system menu.</summary>
public sealed class TDLoadUtil : LongLived<TDLoadUtil>
{
    public static void LoadDevLevelSelection() => Scenes.Load(SceneNames.LevelSelection);

    protected override void OnFrame()
    {
        if (Application.DeveloperMode && Input.WentDown(Key.F9) && Scenes.ActiveName == SceneNames.Gameplay)
        {
            LoadDevLevelSelection();
        }
    }
}
