/*
 * Holds the roots of the live object trees and swaps one scene for another. Request only records
 * the wanted scene; LoadRequested later destroys the roots that do not survive, builds the new
 * ones and tells the listeners. Objects leave through DestroyNow, some by way of the queue that
 * Doom fills.
 */
namespace Quillmoor.Engine;

/// <summary>The live objects: the present scene's, and those that outlast it.</summary>
internal sealed class Stage(IReadOnlyList<SceneDefinition> scenes)
{
    private readonly Queue<SceneObject> doomed = [];
    private SceneDefinition? requested;

    public List<SceneObject> Roots { get; } = [];
    public string SceneName { get; private set; } = "";
    public Action<string>? SceneLoaded { get; set; }
    public Action<string>? SceneUnloaded { get; set; }

    /// <summary>Creates every component of the trees, then enables those that are active.</summary>
    public static void BringToLife(IEnumerable<SceneObject> trees)
    {
        var objects = trees.SelectMany(tree => tree.SelfAndDescendants(includeInactive: true)).ToList();
        // All are marked before any script runs, so a component added during Create finds its
        // owner live. Parents come first because MarkLive reads the parent's activity.
        objects.ForEach(item => item.MarkLive());
        // A snapshot: components added during Create are absent, since SceneObject.Add creates
        // those itself.
        var components = objects.SelectMany(item => item.Components).ToList();
        components.ForEach(component => component.Create());
        components.ForEach(component => component.SyncRunning());
    }

    public void Add(IReadOnlyList<SceneObject> roots)
    {
        Roots.AddRange(roots);
        BringToLife(roots);
    }

    public void Doom(SceneObject item) => doomed.Enqueue(item);

    public void DestroyDoomed()
    {
        // Objects doomed during a teardown join the same pass.
        while (doomed.TryDequeue(out var item))
            item.DestroyNow();
    }

    public void Request(string name) =>
        requested = scenes.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    public void LoadRequested()
    {
        if (requested is not { } scene)
            return;
        // Cleared first, so that a scene requested during this load stays for the next call.
        requested = null;
        DestroyRoots(survivorsToo: false);
        if (SceneName != "")
            Announce(SceneUnloaded);
        // Changes only now because Announce passes the current name, and unload listeners need the
        // old one.
        SceneName = scene.Name;
        GameLog.Guard(() => Add([.. scene.Build()]));
        GameLog.Info($"Loaded the scene {SceneName}.");
        Announce(SceneLoaded);
    }

    public void DestroyRoots(bool survivorsToo)
    {
        // The scene's own objects go first, while the long-lived ones that they call are still there.
        while ((Roots.Find(root => !root.SurvivesSceneLoads) ?? (survivorsToo ? Roots.LastOrDefault() : null)) is { } next)
            next.DestroyNow();
        DestroyDoomed();
    }

    public void Broadcast(Callback callback)
    {
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>()).ToList())
        {
            // Tested at each turn, as an earlier component may have destroyed or deactivated this
            // one. It also drops inactive roots, which GetAllInChildren still yields.
            if (!component.IsDestroyed && component.Owner.ActiveInHierarchy)
                component.Send(callback);
        }
    }

    private void Announce(Action<string>? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            GameLog.Guard(() => listener(SceneName));
    }
}
