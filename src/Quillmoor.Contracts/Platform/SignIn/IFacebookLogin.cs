/*
 * Separates setup, login and logout, with setup and login reporting their end through callbacks
 * rather than return values.
 */
namespace Quillmoor.Contracts;

/// <summary>Facebook login.</summary>
public interface IFacebookLogin
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    void Initialize(Action onComplete);

    void ActivateApp();

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action<FacebookLoginResult> onComplete);

    void LogOut();
}
