namespace Quillmoor.Game;

/// <summary>The definition that all gems share.</summary>
public sealed class GemArchetype : Archetype
{
    public static GemArchetype Create() => new();

    public override Sprite? GetSprite() => AssetManager.GetAsset("gemSprite");
}
