namespace Quillmoor.Game;

/// <summary>The definition that all experience points share.</summary>
public sealed class XPArchetype : Archetype
{
    public static XPArchetype Create() => new();

    public override Sprite? GetSprite() => AssetManager.GetAsset("xpSprite");
}
