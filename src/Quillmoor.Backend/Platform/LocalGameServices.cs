/*
 * Signs one fixed profile in to game services, at once if a flag remembers it, otherwise through a
 * dialog. Both ways meet in Succeed, which sets the state before it posts LoginSucceeded, so that
 * a handler finds UserName and ServerAuthCode filled. IsInitialized means signed in here, and
 * SignOut clears it together with the flag.
 */
namespace Quillmoor.Backend;

/// <summary>Game-services sign-in with one profile that lives on this computer.</summary>
internal sealed class LocalGameServices(PlatformState state, PlatformAuthority authority, IPlatformDialogs dialogs, CallbackQueue callbacks)
    : IGameServices
{
    private const string RememberedKey = "gameServicesSignedIn";

    private static readonly ExternalIdentity Profile = new(PlatformAuthority.GooglePlayPrefix + "local", "Local Hunter");

    public event Action? LoginSucceeded;

    public event Action? LoginFailed;

    public bool IsInitialized { get; private set; }

    public string? UserName => IsInitialized ? Profile.DisplayName : null;

    public string? ServerAuthCode => IsInitialized ? authority.IssueProof(Profile) : null;

    public void Initialize() => Authenticate();

    public void Authenticate()
    {
        if (state.GetFlag(RememberedKey))
        {
            Succeed();
        }
        else
        {
            dialogs.Show(SignInDialog.For("Google Play", Succeed, Fail, Fail));
        }
    }

    public void SignOut() => SetSignedIn(false);

    private void Succeed()
    {
        SetSignedIn(true);
        callbacks.Post(() => LoginSucceeded?.Invoke());
    }

    /// <summary>
    /// Leaves IsInitialized and the flag as they were. Cancelling the dialog ends here too.
    /// </summary>
    private void Fail() => callbacks.Post(() => LoginFailed?.Invoke());

    private void SetSignedIn(bool signedIn)
    {
        IsInitialized = signedIn;
        state.Set(RememberedKey, signedIn);
    }
}
