/*
 * Builds the dialog that lets the player choose how a sign-in turns out; the caller shows it and
 * supplies each button's action.
 */
namespace Quillmoor.Backend;

/// <summary>The dialog of both sign-in stand-ins.</summary>
internal static class SignInDialog
{
    public static PlatformDialog For(string provider, Action signIn, Action fail, Action cancel) => new(
        $"{provider} Sign-in",
        $"No real {provider} account is used. You are signed in with a profile that exists only on this computer.",
        new("Sign In", signIn),
        new("Simulate Failure", fail),
        new("Cancel", cancel));
}
