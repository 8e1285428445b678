using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Backend;

/// <summary>The secrets of this installation, in files that only their owner can read.</summary>
internal sealed class DeviceCredentials(string folder)
{
    private const int RandomDigits = 56;
    private const int CheckDigits = 8;

    // Without its install id a guest cannot get back into their account, so it is kept twice.
    private readonly string[] installIdPaths = [Path.Combine(folder, "install-id"), Path.Combine(folder, "install-id.copy")];
    private readonly string tokenPath = Path.Combine(folder, "token");
    private string? token;

    public string? Token
    {
        get => (token ??= Read(tokenPath) ?? "") is "" ? null : token;
        set
        {
            if (value != Token)
                Write(tokenPath, token = value ?? "", flushToDisk: false);
        }
    }

    /// <summary>Made at random on first use. A damaged copy is restored from the other.</summary>
    public string GetInstallId()
    {
        var copies = Array.ConvertAll(installIdPaths, Read);
        var id = copies.FirstOrDefault(copy => copy is { Length: > RandomDigits } && copy == WithCheckDigits(copy[..RandomDigits]));
        if (id is null && copies.Any(copy => copy is not null))
            throw new StorageException(installIdPaths[0], "the install id is damaged.");

        id ??= WithCheckDigits(RandomNumberGenerator.GetHexString(RandomDigits, lowercase: true));
        foreach (var (path, _) in installIdPaths.Zip(copies).Where(pair => pair.Second != id))
            Write(path, id, flushToDisk: true);
        return id;
    }

    // An id with one digit changed would otherwise pass for another installation's, and be given a new account.
    private static string WithCheckDigits(string digits) =>
        digits + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(digits)))[..CheckDigits];

    private static string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    private void Write(string path, string text, bool flushToDisk)
    {
        Directory.CreateDirectory(folder);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        using (var file = new FileStream(path + ".new", options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk);
        }

        File.Move(path + ".new", path, overwrite: true);
    }
}
