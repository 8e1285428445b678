namespace Quillmoor.Engine;

/// <summary>A scene's name and the templates of its root objects.</summary>
public sealed record SceneDefinition(string Name, Func<IEnumerable<SceneObject>> Build);
