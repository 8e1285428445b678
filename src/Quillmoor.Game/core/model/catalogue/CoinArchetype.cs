namespace Quillmoor.Game;

/// <summary>The definition that all coins share.</summary>
public sealed class CoinArchetype : Archetype
{
    public static CoinArchetype Create() => new();

    public override Sprite? GetSprite() => AssetManager.GetAsset("coinSprite");
}
