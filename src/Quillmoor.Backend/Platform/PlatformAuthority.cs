/*
 * Signs short JSON texts with one HMAC-SHA256 key and checks them again later. Open loads the key
 * or makes it, and IssueReceipt and IssueProof sign the exact text that they hand out. The Verify
 * methods pass through ReadSigned, which recomputes the signature before the text is parsed, and
 * they give null on a mismatch. Issuing and checking need the same key, so replacing the key file
 * invalidates receipts and proofs issued earlier.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Backend;

/// <summary>Signs the receipts and sign-in proofs of the local platform, and checks them for the game service.</summary>
public sealed class PlatformAuthority(byte[] key) : IPlatformVerifier
{
    public const string GooglePlayPrefix = "GY";
    public const string FacebookPrefix = "FB";

    private const int KeyLength = 32;

    /// <summary>Uses the folder's signing key, making a random one on first use.</summary>
    public static PlatformAuthority Open(string folder)
    {
        var path = Path.Combine(folder, "signing.key");
        // A file of the wrong length, such as one cut short while being written, counts as no key
        // and is replaced.
        if (!File.Exists(path) || new FileInfo(path).Length != KeyLength)
        {
            Directory.CreateDirectory(folder);
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
            if (!OperatingSystem.IsWindows())
            {
                // Only the owner may read or write a newly created key. The property is not
                // supported on Windows, hence the condition.
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            }

            // Disposed at the end of this block, so the file is written and closed before it is
            // read back below.
            using var file = new FileStream(path, options);
            file.Write(RandomNumberGenerator.GetBytes(KeyLength));
        }

        return new PlatformAuthority(File.ReadAllBytes(path));
    }

    /// <summary>The purchase data of a new order, and its signature.</summary>
    public (string SignedData, string Signature) IssueReceipt(string orderId, string productId, DateTimeOffset time)
    {
        var data = new DataTree
        {
            ["orderId"] = orderId,
            ["packageName"] = "quillmoor.world",
            ["productId"] = productId,
            ["purchaseTime"] = time,
            ["purchaseState"] = 0,
            ["purchaseToken"] = RandomNumberGenerator.GetHexString(32, lowercase: true),
            ["autoRenewing"] = false,
        }.ToJson();
        return (data, Sign(data));
    }

    /// <summary>An auth code or access token for the identity.</summary>
    public string IssueProof(ExternalIdentity identity)
    {
        var claims = new DataTree { ["id"] = identity.Id, ["name"] = identity.DisplayName }.ToJson();
        // Base64 contains no dot, so the first dot ends the signature even when the claims hold
        // dots of their own. VerifyProof relies on this when it splits into at most two parts.
        return $"{Sign(claims)}.{claims}";
    }

    public VerifiedPurchase? VerifyReceipt(string signedData, string signature) =>
        ReadSigned(signedData, signature) is { } data && data.GetString("orderId") is { } order
            && data.GetString("productId") is { } product
            ? new VerifiedPurchase(order, product)
            : null;

    public ExternalIdentity? VerifyGooglePlayCode(string code) => VerifyProof(code, GooglePlayPrefix);

    public ExternalIdentity? VerifyFacebookToken(string accessToken) => VerifyProof(accessToken, FacebookPrefix);

    /// <summary>
    /// A proof without a dot gives a single part and so null. The prefix keeps one provider's proof
    /// from passing for the other's: the id FBlocal is rightly signed, yet fails where GY is asked
    /// for.
    /// </summary>
    private ExternalIdentity? VerifyProof(string proof, string prefix) =>
        proof.Split('.', 2) is [var signature, var text]
        && ReadSigned(text, signature) is { } claims
        && claims.GetString("id") is { } id
        && id.StartsWith(prefix, StringComparison.Ordinal)
            ? new ExternalIdentity(id, claims.GetString("name") ?? "")
            : null;

    /// <summary>
    /// The comparison takes the same time wherever two texts of equal length differ, and texts of
    /// unequal length simply do not match.
    /// </summary>
    private DataTree? ReadSigned(string text, string signature) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(Sign(text)), Encoding.UTF8.GetBytes(signature))
            ? DataTree.FromJson(text)
            : null;

    private string Sign(string text) => Convert.ToBase64String(HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text)));
}
