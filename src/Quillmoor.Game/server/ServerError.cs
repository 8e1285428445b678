namespace Quillmoor.Game;

/// <summary>The outcome of a server call: success, or one or more errors, each with a code and a message.</summary>
public sealed class ServerError
{
    public readonly List<string> errorCode = [];
    public readonly List<string> errorMessage = [];

    public ServerError()
    {
    }

    public ServerError(string? message)
    {
        if (message is not null)
            Add("Error", message);
    }

    public ServerError(string code, string message) => Add(code, message);

    public ServerError(DataTree? errors)
    {
        foreach (var code in errors?.Keys ?? [])
            Add(code, errors?.GetAsText(code) ?? "");
    }

    public bool hasErrors => errorCode.Count > 0;

    /// <summary>True for a failure; a missing outcome counts as one.</summary>
    public static implicit operator bool(ServerError? error) => error is null || error.hasErrors;

    /// <summary>Ignores case and surrounding blanks. Without a message, the code alone decides.</summary>
    public bool ContainsError(string code, string? message = null) =>
        errorCode.Zip(errorMessage).Any(entry => Matches(entry.First, code) && (message is null || Matches(entry.Second, message)));

    public override string ToString() => errorCode.Count switch
    {
        0 => "No error",
        1 => $"{errorMessage[0]}(Code: {errorCode[0]})",
        var count => $"Had {count} errors: {string.Concat(errorCode.Zip(errorMessage, (code, message) => $"{code}:{message}, "))}",
    };

    private static bool Matches(string a, string b) => string.Equals(a.Trim(), b.Trim(), StringComparison.OrdinalIgnoreCase);

    private void Add(string code, string message)
    {
        errorCode.Add(code);
        errorMessage.Add(message);
    }
}
