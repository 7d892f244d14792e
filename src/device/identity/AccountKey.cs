using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Device;

/// <summary>Derives an account id from a name and a passphrase. The id is the only key to the account's save.</summary>
public static class AccountKey
{
    public const int MinPassphraseLength = 8;

    // Changing any of these would cut every player off from their save.
    private const string SaltPrefix = "tallowmere-account:";
    private const int Iterations = 600_000;
    private const int IdBytes = 16;

    /// <summary>Slow on purpose, so keep it off the main thread. The name's case and outer spaces do not count.</summary>
    public static string Derive(string name, string passphrase)
    {
        var salt = Encoding.UTF8.GetBytes(SaltPrefix + name.Trim().ToLowerInvariant());
        var id = Rfc2898DeriveBytes.Pbkdf2(passphrase, salt, Iterations, HashAlgorithmName.SHA256, IdBytes);
        return Convert.ToHexStringLower(id);
    }
}
