/*
 * Checks that an authority accepts the receipts and sign-in proofs it issued itself, and answers
 * null to altered ones or to those put to the wrong check.
 */
namespace Quillmoor.Backend.Tests;

public class PlatformAuthorityTests
{
    private readonly PlatformAuthority authority = new([1, 2, 3]);

    [Fact]
    public void AcceptsOnlyItsOwnUnalteredReceipts()
    {
        var (data, signature) = authority.IssueReceipt("order-1", "Gem.pack.100", DateTimeOffset.UnixEpoch);

        Assert.Equal(new VerifiedPurchase("order-1", "Gem.pack.100"), authority.VerifyReceipt(data, signature));
        // The signature stays as issued, so the altered product alone must cause the refusal.
        Assert.Null(authority.VerifyReceipt(data.Replace("pack.100", "pack.8000"), signature));
        Assert.Null(authority.VerifyReceipt("", ""));
        // Here data and signature are intact and only the verifier's bytes differ.
        Assert.Null(new PlatformAuthority([4, 5, 6]).VerifyReceipt(data, signature));
    }

    [Fact]
    public void ASignInProofHoldsForItsOwnProviderOnly()
    {
        var identity = new ExternalIdentity("GY7", "Dr. Rind");
        var proof = authority.IssueProof(identity);

        Assert.Equal(identity, authority.VerifyGooglePlayCode(proof));
        Assert.Null(authority.VerifyFacebookToken(proof));
        Assert.Null(authority.VerifyGooglePlayCode(proof.Replace("GY7", "GY8")));
    }
}
