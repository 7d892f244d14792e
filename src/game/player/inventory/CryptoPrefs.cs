/*
 * Turns text into Base64 of AES-CBC ciphertext and back, and hashes names with MD5, so that
 * KnapsackItemMgr can store each count as encrypted text under a hashed name.
 */
using System.Security.Cryptography;
using System.Text;

namespace Q.Framework.MatchGame;

/// <summary>Disguises the saved inventory. Key and vector must be the same wherever a save is to be read.</summary>
public static class CryptoPrefs
{
    private static readonly string sKEY =
        Environment.GetEnvironmentVariable("TALLOWMERE_INVENTORY_KEY") ?? "Heron7Willow3Lantern9Pebble5Mere";

    private static readonly string sIV =
        Environment.GetEnvironmentVariable("TALLOWMERE_INVENTORY_IV") ?? "VGFsbG93bWVyZSBsYWtlIQ==";

    public static string GetHash(string key) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(key)));

    public static string Encrypt(string rawString)
    {
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(rawString), aes.IV, PaddingMode.Zeros));
    }

    public static string Decrypt(string encString)
    {
        using var aes = CreateCipher();
        var plain = aes.DecryptCbc(Convert.FromBase64String(encString), aes.IV, PaddingMode.Zeros);
        // Zero padding fills the last 16-byte block and decryption leaves it in place: "250" comes
        // back with 13 zero characters behind it, which are trimmed here.
        return Encoding.UTF8.GetString(plain).TrimEnd('\0');
    }

    /// <summary>
    /// The key must come to 16, 24 or 32 UTF-8 bytes and the vector to 16 decoded bytes, or the
    /// assignments throw.
    /// </summary>
    private static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(sKEY);
        aes.IV = Convert.FromBase64String(sIV);
        return aes;
    }
}
