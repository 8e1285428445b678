/*
 * Signs the player in and out of one fixed profile by way of a dialog, and remembers only a
 * yes-or-no flag in PlatformState. Each dialog choice ends in Finish, which stores the flag first
 * and then posts the result to the callback queue. The access token is signed at the moment of
 * sign-in and is not stored here, so a remembered login brings no token with it.
 */
namespace Quillmoor.Backend;

/// <summary>Facebook login with one profile that lives on this computer.</summary>
internal sealed class LocalFacebookLogin(
    PlatformState state,
    PlatformAuthority authority,
    IPlatformDialogs dialogs,
    CallbackQueue callbacks)
    : IFacebookLogin
{
    private const string RememberedKey = "facebookLoggedIn";

    private static readonly ExternalIdentity Profile = new(PlatformAuthority.FacebookPrefix + "local", "Friendly Hunter");

    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => state.GetFlag(RememberedKey);

    public void Initialize(Action onComplete) => callbacks.Post(() =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp()
    {
        // There is nobody to report to.
    }

    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onComplete)
    {
        dialogs.Show(SignInDialog.For(
            "Facebook",
            signIn: () => Finish(new() { AccessToken = authority.IssueProof(Profile) }),
            fail: () => Finish(new()),
            cancel: () => Finish(new() { Cancelled = true })));

        void Finish(FacebookLoginResult result)
        {
            // Failing and cancelling carry no token, so either one also clears a login remembered
            // from before.
            state.Set(RememberedKey, result.AccessToken is not null);
            callbacks.Post(() => onComplete(result));
        }
    }

    public void LogOut() => state.Set(RememberedKey, false);
}
