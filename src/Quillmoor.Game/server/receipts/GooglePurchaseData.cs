/*
 * Unpacks a Google Play receipt, which nests JSON inside JSON: the envelope's Payload is parsed
 * for its json and signature texts, and that json text is parsed again into GooglePurchaseJson.
 * The work runs inside the callback of StoreReceipt.Parse, so a JsonException from an inner level
 * is caught and logged there too.
 */
namespace Quillmoor.Game;

/// <summary>A Google Play receipt taken apart. All of it is empty when the receipt does not parse.</summary>
public sealed class GooglePurchaseData
{
    /// <summary>The purchase data exactly as the store signed it.</summary>
    public string inAppPurchaseData = "";

    public string inAppDataSignature = "";
    public string transactionId = "";
    public string store = "";
    public GooglePurchaseJson json = new([]);

    public GooglePurchaseData(string receipt) => StoreReceipt.Parse(receipt, envelope =>
    {
        var payload = DataTree.FromJson(envelope.Payload);
        // Parsed before the first field is assigned, so a JsonException here leaves the empty
        // defaults in all the fields instead of a half-filled receipt.
        json = new GooglePurchaseJson(DataTree.FromJson(payload.Text("json")));
        inAppPurchaseData = payload.Text("json");
        inAppDataSignature = payload.Text("signature");
        transactionId = envelope.TransactionID;
        store = envelope.Store;
    });

    public sealed class GooglePurchaseJson(DataTree data)
    {
        public readonly string autoRenewing = data.GetAsText("autoRenewing") ?? "";
        public readonly string orderId = data.Text("orderId");
        public readonly string packageName = data.Text("packageName");
        public readonly string productId = data.Text("productId");
        public readonly string purchaseTime = data.GetAsText("purchaseTime") ?? "";
        public readonly string purchaseState = data.GetAsText("purchaseState") ?? "";
        public readonly string developerPayload = data.Text("developerPayload");
        public readonly string purchaseToken = data.Text("purchaseToken");
    }
}
