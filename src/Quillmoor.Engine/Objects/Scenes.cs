namespace Quillmoor.Engine;

/// <summary>Loads scenes and finds things in them.</summary>
public static class Scenes
{
    /// <summary>With the scene's name, after its objects are created and enabled and before they start.</summary>
    public static event Action<string> Loaded
    {
        add => Stage.SceneLoaded += value;
        remove => Stage.SceneLoaded -= value;
    }

    public static event Action<string> Unloaded
    {
        add => Stage.SceneUnloaded += value;
        remove => Stage.SceneUnloaded -= value;
    }

    public static string ActiveName => Stage.SceneName;

    /// <summary>All top objects, the long-lived ones among them.</summary>
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => Runtime.Current.Stage;

    /// <summary>Replaces the scene at the start of the next frame. The name's case does not matter.</summary>
    public static void Load(string name) => Stage.Request(name);

    /// <summary>Brings a template to life at the top of the scene.</summary>
    public static SceneObject Instantiate(SceneObject template)
    {
        Stage.Add([template]);
        return template;
    }

    /// <inheritdoc cref="Instantiate(SceneObject)"/>
    public static T Instantiate<T>(T template) where T : Component
    {
        Stage.Add([template.Owner.Root]);
        return template;
    }

    public static IEnumerable<SceneObject> All(bool includeInactive = false) =>
        Roots.Where(root => includeInactive || root.Active).ToList().SelectMany(root => root.SelfAndDescendants(includeInactive));

    public static IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        All(includeInactive).SelectMany(item => item.Components.OfType<T>());

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public static SceneObject? FindNamed(string name) => All().FirstOrDefault(item => item.Name == name);

    public static SceneObject? FindTagged(string tag) => All().FirstOrDefault(item => item.Tag == tag);
}
