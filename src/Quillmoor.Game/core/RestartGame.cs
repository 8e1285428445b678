namespace Quillmoor.Game;

/// <summary>The one script of the restart scene: it destroys the long-lived objects and returns to the loading scene.</summary>
public sealed class RestartGame : Component
{
    /// <summary>Names of top objects. The first entry is only a heading and is never destroyed.</summary>
    public List<string> destroyList = [];

    /// <summary>Lists every object that has survived into the restart scene, so that none can be forgotten.</summary>
    public static RestartGame Template()
    {
        var restart = Prefab.Of<RestartGame>();
        restart.destroyList = ["Long-lived objects", .. Scenes.Roots.Where(root => root.SurvivesSceneLoads).Select(root => root.Name)];
        return restart;
    }

    protected override void OnStart()
    {
        Time.Scale = 1;
        foreach (var root in Scenes.Roots.Where(root => root.SurvivesSceneLoads && destroyList.Skip(1).Contains(root.Name)))
        {
            GameLog.Info($"Destroying : {root.Name}");
            root.Destroy();
        }
        Scenes.Load(SceneNames.Loading);
    }
}
