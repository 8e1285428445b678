/*
 * Handles a player's requests to change the display name or password, or to register a device for
 * push messages. Input that cannot be accepted ends in a Refusal, and accepted changes go to the
 * turn's player or its account store.
 */
namespace Quillmoor.Backend;

/// <summary>What a signed-in player can change about the account.</summary>
internal static class AccountDetails
{
    private const int LongestDisplayName = 40;

    /// <summary>Other players see the name in rich text, so it may hold no markup.</summary>
    /// <returns>Null when nothing is left of it.</returns>
    public static string? Tidy(string? displayName)
    {
        var plain = (displayName ?? "").Where(letter => letter is not ('<' or '>') && !char.IsControl(letter));
        // The limit counts what the filter let through, and trimming comes last, so a name can end
        // up shorter than 40. "<b>Ann</b>" becomes "bAnn/b".
        var name = string.Concat(plain.Take(LongestDisplayName)).Trim();
        return name.Length > 0 ? name : null;
    }

    public static DataTree Change(Turn turn, ServiceRequest.ChangeUserDetails details)
    {
        // Null leaves the name as it is, while a name that tidies away to nothing is refused.
        if (details.DisplayName is not null)
            turn.Player.DisplayName = Tidy(details.DisplayName) ?? throw new Refusal("DETAILS", "A display name is needed.");

        if (details.NewPassword is not null)
        {
            // A password can only be replaced here, not added to an account without one.
            var current = turn.Store.Accounts.PasswordHashOf(turn.Player.Id)
                ?? throw new Refusal("DETAILS", "This account has no password.");
            if (details.OldPassword is not null && !Passwords.Matches(details.OldPassword, current))
                throw new Refusal("DETAILS", "The old password is wrong.");
            turn.Store.Accounts.SetPasswordHash(turn.Player.Id, Passwords.Hash(details.NewPassword));
        }

        return [];
    }

    public static DataTree RegisterForPush(Turn turn, ServiceRequest.PushRegistration device) =>
        string.IsNullOrWhiteSpace(device.PushId) || string.IsNullOrWhiteSpace(device.DeviceOS)
            ? throw new Refusal("DETAILS", "A device system and a push id are needed.")
            : new DataTree { ["registrationId"] = turn.Store.Accounts.RegisterForPush(turn.Player.Id, device.DeviceOS, device.PushId) };
}
