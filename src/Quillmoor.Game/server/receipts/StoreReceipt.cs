using System.Text.Json;

namespace Quillmoor.Game;

/// <summary>The envelope that every store platform puts around its own payload.</summary>
internal sealed record StoreReceipt(string Payload, string TransactionID, string Store)
{
    /// <summary>
    /// Hands the parsed receipt to <paramref name="read"/>. A failure is logged without the receipt, which proves a purchase.
    /// </summary>
    public static void Parse(string receipt, Action<StoreReceipt> read)
    {
        try
        {
            var tree = DataTree.FromJson(receipt);
            read(new StoreReceipt(tree.Text("Payload"), tree.Text("TransactionID"), tree.Text("Store")));
        }
        catch (JsonException)
        {
            GameLog.Warning("Could not parse receipt: it is not the JSON of a store receipt.");
        }
    }
}
