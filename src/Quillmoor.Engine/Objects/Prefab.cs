namespace Quillmoor.Engine;

/// <summary>Starts the template of a script.</summary>
public static class Prefab
{
    /// <summary>A bare object that is named after its one script.</summary>
    public static T Of<T>() where T : Component, new() => Of<T>(_ => new SceneObject());

    /// <summary>Builds a tree, whose parts can be wired to the script's fields, and puts the script on its root.</summary>
    public static T Of<T>(Func<T, SceneObject> build) where T : Component, new()
    {
        var script = new T();
        return build(script).Named(typeof(T).Name).Add(script);
    }
}
