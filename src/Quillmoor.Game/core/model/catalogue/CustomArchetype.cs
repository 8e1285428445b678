namespace Quillmoor.Game;

/// <summary>The definition of a reward or objective that is not in the catalogue; each item has its own.</summary>
public sealed class CustomArchetype : Archetype
{
    /// <summary>What it stands for, and the name of its picture.</summary>
    public string eventType = "";

    public static CustomArchetype Create() => new();

    public override Sprite? GetSprite() => AssetManager.GetGraphic("custom", eventType);
}
