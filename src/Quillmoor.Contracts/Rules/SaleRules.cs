namespace Quillmoor.Contracts;

/// <summary>When a sale runs and what it does to a price.</summary>
public static class SaleRules
{
    /// <summary>Both ends count.</summary>
    public static bool IsActive(DateTime start, DateTime end, DateTime now) => start <= now && now <= end;

    /// <summary>The discount is the share of the price that is still paid; halves round to even.</summary>
    public static int Price(int fullPrice, float discount) => (int)MathF.Round(discount * fullPrice);
}
