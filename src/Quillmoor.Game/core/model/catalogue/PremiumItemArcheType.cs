namespace Quillmoor.Game;

/// <summary>A bundle of items sold for gems.</summary>
public sealed class PremiumItemArcheType : Archetype
{
    public int price;

    /// <summary>How often one player may buy it; 0 for no limit.</summary>
    public int limit;
    public string uuid = "";
    public SalesEventArchetype? salesEvent;
    public List<RewardableItem> items = [];

    public int discountedPrice => salesEvent is { isActive: true } sale ? SaleRules.Price(price, sale.discount) : price;

    public static PremiumItemArcheType Create() => new();

    public override Sprite? GetSprite() => AssetManager.GetGraphic("premium", $"premium{type}");
}
