namespace Quillmoor.Game;

/// <summary>A period, in local time, in which a premium item is cheaper.</summary>
public sealed class SalesEventArchetype : Archetype
{
    public DateTime startTime;
    public DateTime endTime;

    /// <summary>The factor on the price.</summary>
    public float discount;
    public string id = "";

    public bool isActive => SaleRules.IsActive(startTime, endTime, Time.LocalNow);

    public static SalesEventArchetype Create() => new();

    public override Sprite? GetSprite() => throw new NotSupportedException("A sale has no picture.");
}
