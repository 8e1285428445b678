namespace Quillmoor.Contracts;

/// <summary>The service's answer to one request. A refusal may carry data as well, such as how long to wait.</summary>
/// <param name="Data">Empty when the reply has none.</param>
/// <param name="Errors">One message under each error code; null for a success.</param>
public sealed record ServiceReply(DataTree Data, DataTree? Errors = null)
{
    public bool HasErrors => Errors is { Count: > 0 };

    public static ServiceReply Success(DataTree? data = null) => new(data ?? []);

    public static ServiceReply Failure(string code, string message, DataTree? data = null) =>
        new(data ?? [], new DataTree { [code] = message });
}
