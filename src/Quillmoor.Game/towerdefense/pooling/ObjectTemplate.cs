namespace Quillmoor.Game.TD;

/// <summary>A named recipe for a scene object; the key under which its instances are pooled.</summary>
public abstract class ObjectTemplate
{
    public string name = "";

    public static ObjectTemplate Of(string name, Func<SceneObject> build) => new Coded(build) { name = name };

    /// <summary>A new, inert instance.</summary>
    public abstract SceneObject Build();

    public override string ToString() => name;

    private sealed class Coded(Func<SceneObject> build) : ObjectTemplate
    {
        public override SceneObject Build() => build().Named(name);
    }
}
