/*
 * Turns a sign-in request into a player id, and tells whether the account is new. Every way in
 * comes down to one text key with a prefix ("device:", "user:" or "external:"), which the account
 * tables map to a player, so ids from different sources cannot collide. Identify picks the way by
 * request type; device and provider sign-ins create a missing account through CreateAccount, while
 * a password login only finds one.
 */
namespace Quillmoor.Backend;

/// <summary>Finds out which player a sign-in request is for, making the account on first use.</summary>
internal sealed class SignIn(GameServer server, IPlatformVerifier verifier)
{
    private AccountTables Accounts => server.Store.Accounts;

    /// <param name="currentPlayerId">Who is signed in already; an outside identity is linked to that player.</param>
    public (string PlayerId, bool IsNew) Identify(ServiceRequest request, string? currentPlayerId, Func<string> installId) => request switch
    {
        ServiceRequest.DeviceAuthentication device => WithDevice(installId(), device.DisplayName),
        ServiceRequest.GooglePlayConnect google =>
            WithProvider(verifier.VerifyGooglePlayCode(google.Code), currentPlayerId, google.SyncDisplayName),
        ServiceRequest.FacebookConnect facebook =>
            WithProvider(verifier.VerifyFacebookToken(facebook.AccessToken), currentPlayerId, facebook.SyncDisplayName),
        ServiceRequest.Authentication login => (WithPassword(login), false),
        ServiceRequest.Registration registration => (Register(registration), true),
        _ => throw Refusal.Unknown("request"),
    };

    public (string PlayerId, bool IsNew) WithDevice(string installId, string displayName)
    {
        var key = $"device:{installId}";
        return Accounts.FindByIdentity(key) is { } known ? (known, false) : (CreateAccount(key, displayName), true);
    }

    /// <summary>
    /// Login and registration both build the key here, so " Anna " and "anna" give the same
    /// "user:anna" and count as one name.
    /// </summary>
    private static string UserKey(string? userName) => $"user:{userName?.Trim().ToLowerInvariant()}";

    private (string PlayerId, bool IsNew) WithProvider(ExternalIdentity? identity, string? currentPlayerId, bool syncDisplayName)
    {
        if (identity is null)
            throw new Refusal("NotAuthenticated", "The sign-in could not be verified.");

        var key = $"external:{identity.Id}";
        var owner = Accounts.FindByIdentity(key);
        // The identity's owner goes before the signed-in player. With neither, a new account is
        // made; with only a signed-in player, the identity is linked to that player below.
        if ((owner ?? currentPlayerId) is not { } playerId)
            return (CreateAccount(key, identity.DisplayName), true);
        // This can only be true if the identity has an owner other than the signed-in player,
        // because without an owner playerId is currentPlayerId itself.
        if (currentPlayerId is not null && currentPlayerId != playerId)
            throw new Refusal("AccountAlreadyLinked", "That account is linked to another hunter. Sign in with it to play as that hunter.");

        if (owner is null)
            Accounts.AddIdentity(key, playerId);
        if (syncDisplayName)
        {
            var player = server.Store.Players.Get(playerId);
            // A name that Tidy turns into null leaves the present display name as it is.
            player.DisplayName = AccountDetails.Tidy(identity.DisplayName) ?? player.DisplayName;
            server.Store.Players.Save(player);
        }

        return (playerId, false);
    }

    /// <summary>
    /// An unknown name and a wrong password end in the same refusal, so the answer does not tell
    /// which of the two it was.
    /// </summary>
    private string WithPassword(ServiceRequest.Authentication login) =>
        Accounts.FindByIdentity(UserKey(login.UserName)) is { } playerId
        && Passwords.Matches(login.Password, Accounts.PasswordHashOf(playerId))
            ? playerId
            : throw new Refusal("DETAILS", "The user name or the password is wrong.");

    private string Register(ServiceRequest.Registration registration)
    {
        if (string.IsNullOrWhiteSpace(registration.UserName))
            throw new Refusal("DETAILS", "A user name is needed.");

        var key = UserKey(registration.UserName);
        return Accounts.FindByIdentity(key) is null
            ? CreateAccount(key, registration.DisplayName, Passwords.Hash(registration.Password))
            : throw new Refusal("USERNAME", "That user name is taken.");
    }

    private string CreateAccount(string identityKey, string displayName, string? passwordHash = null)
    {
        var id = server.Store.NextId("player");
        // The player is saved before the identity is added, so the key does not point to a player
        // that has yet to be stored. The hash stays null for device and provider accounts.
        server.Store.Players.Save(PlayerLifecycle.Create(id, AccountDetails.Tidy(displayName) ?? "Hunter", server.Catalogue, server.Now));
        Accounts.AddIdentity(identityKey, id, passwordHash);
        return id;
    }
}
