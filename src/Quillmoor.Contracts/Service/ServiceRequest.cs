namespace Quillmoor.Contracts;

/// <summary>
/// Everything that can be asked of the game service. A successful sign-in, connect or registration reply
/// holds "userId", "displayName" and "newPlayer", and is followed by <see cref="IGameService.Authenticated"/>.
/// </summary>
public abstract record ServiceRequest
{
    private ServiceRequest()
    {
    }

    /// <summary>The key of an event, else the name of the request's type.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>The name alone: requests carry passwords, tokens and receipts, which must stay out of logs.</summary>
    public sealed override string ToString() => Name;

    /// <summary>A named game event such as "deployTrap".</summary>
    public sealed record Event(string Key, DataTree Attributes) : ServiceRequest
    {
        public override string Name => Key;
    }

    /// <summary>Signs in to the account of this installation, making it on first use.</summary>
    public sealed record DeviceAuthentication(string DisplayName) : ServiceRequest;

    /// <summary>Signs in with a game-services auth code; when already signed in, links that identity to the current player.</summary>
    public sealed record GooglePlayConnect(string Code, string DisplayName, string RedirectUri, bool SyncDisplayName) : ServiceRequest;

    /// <summary>Signs in with a Facebook access token; when already signed in, links that identity to the current player.</summary>
    public sealed record FacebookConnect(string AccessToken, bool SyncDisplayName) : ServiceRequest;

    public sealed record Authentication(string UserName, string Password) : ServiceRequest;

    /// <summary>A user name that is taken is refused under the error code "USERNAME".</summary>
    public sealed record Registration(string UserName, string Password, string DisplayName) : ServiceRequest;

    /// <summary>Changes whichever of the two is given.</summary>
    public sealed record ChangeUserDetails(
        string? DisplayName = null,
        string? NewPassword = null,
        string? OldPassword = null) : ServiceRequest;

    /// <summary>The reply holds "registrationId".</summary>
    public sealed record PushRegistration(string DeviceOS, string PushId) : ServiceRequest;

    /// <summary>
    /// Hands in a store receipt, which the service verifies and grants once. The reply holds "currenciesAdded" and "rewards";
    /// a receipt that was already granted is refused with "verificationError" "5".
    /// </summary>
    public sealed record BuyGoods(string SignedData, string Signature) : ServiceRequest;

    /// <summary>As <see cref="BuyGoods"/>, for the store platform whose receipt is a single text.</summary>
    public sealed record IOSBuyGoods(string Receipt) : ServiceRequest;
}
