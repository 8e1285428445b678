using Newtonsoft.Json;

namespace Quillmoor.Game;

/// <summary>A hint that reveals where and when a mouse is caught.</summary>
public sealed class CatchHint : RewardableItem
{
    public int mouseId;

    // Mice drop hints for other mice, so storing this would nest the catalogue in itself many times over.
    [JsonIgnore]
    public MouseArchetype? archetype => mouseId > 0 ? GameManager.sharedInstance.GetMouseByIndex(mouseId) : null;

    public static CatchHint Create() => new();

    public override Archetype? GetArchetype() => archetype;

    public override Sprite? GetSprite() => AssetManager.GetAsset("hintIcon");

    public override CatchHint Clone() => new() { quantity = quantity, mouseId = mouseId };
}
