namespace Quillmoor.Game;

/// <summary>A title that the player earns with experience points.</summary>
public sealed class RankArchetype
{
    public int type;
    public string displayName = "";
    public string description = "";
    public int rankIndex;
    public int xpRequired;

    public Sprite? GetSprite() => AssetManager.GetGraphic("ranks", $"{rankIndex}");
}
