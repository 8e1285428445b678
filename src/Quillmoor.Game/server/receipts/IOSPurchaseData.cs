namespace Quillmoor.Game;

/// <summary>A receipt of the second store platform. All of it is empty when the receipt does not parse.</summary>
public sealed class IOSPurchaseData
{
    public string payload = "";
    public string transactionId = "";
    public string store = "";

    public IOSPurchaseData(string receipt) => StoreReceipt.Parse(receipt, envelope => (payload, transactionId, store) = envelope);
}
