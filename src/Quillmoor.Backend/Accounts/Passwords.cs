/*
 * Both Hash and Matches run the password through Derive, so a stored text can be checked only with
 * the iteration count, algorithm and output length it was made with. Changing any of these
 * constants makes the existing hashes stop matching.
 */
using System.Security.Cryptography;

namespace Quillmoor.Backend;

/// <summary>Salted, slow password hashes, stored as "salt.hash".</summary>
internal static class Passwords
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int Iterations = 210_000;

    public static string Hash(string? password)
    {
        if (string.IsNullOrEmpty(password))
            throw new Refusal("DETAILS", "A password is needed.");

        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Convert.ToHexString(salt)}.{Convert.ToHexString(Derive(password, salt))}";
    }

    /// <summary>
    /// False for a null password, and for a stored text without exactly one dot.
    /// </summary>
    public static bool Matches(string? password, string? stored) =>
        password is not null
        && stored?.Split('.') is [var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(Derive(password, Convert.FromHexString(salt)), Convert.FromHexString(hash));

    private static byte[] Derive(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, Iterations, HashAlgorithmName.SHA512, HashBytes);
}
