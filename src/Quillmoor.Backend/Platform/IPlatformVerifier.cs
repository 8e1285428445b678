namespace Quillmoor.Backend;

/// <summary>What the game service asks of the platforms: whether a receipt or a sign-in proof is really theirs.</summary>
public interface IPlatformVerifier
{
    /// <returns>Null for a forged or unreadable receipt.</returns>
    VerifiedPurchase? VerifyReceipt(string signedData, string signature);

    /// <returns>Null for a code that the game services did not issue.</returns>
    ExternalIdentity? VerifyGooglePlayCode(string code);

    /// <returns>Null for a token that Facebook login did not issue.</returns>
    ExternalIdentity? VerifyFacebookToken(string accessToken);
}
