namespace Quillmoor.Contracts;

/// <summary>Sign-in with the platform's game services.</summary>
public interface IGameServices
{
    event Action? LoginSucceeded;

    /// <summary>The sign-in failed or the player backed out of it.</summary>
    event Action? LoginFailed;

    /// <summary>True while a user is signed in.</summary>
    bool IsInitialized { get; }

    string? UserName { get; }

    /// <summary>Proves the signed-in user to the game service.</summary>
    string? ServerAuthCode { get; }

    /// <summary>Signs in: silently for a user who did so before, else with a dialog.</summary>
    void Initialize();

    void Authenticate();

    void SignOut();
}
