namespace Quillmoor.Contracts;

/// <summary>How a Facebook login ended. It failed when it was not cancelled and has no token.</summary>
public sealed class FacebookLoginResult
{
    public bool Cancelled { get; init; }

    public string? AccessToken { get; init; }
}
