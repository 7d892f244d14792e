/*
 * Turns a text into Base64 and back under one AES-GCM key, which each instance derives once by
 * hashing a passphrase with SHA-256. Encrypt lays out nonce, tag and ciphertext in a single buffer
 * and Decrypt slices it at the same offsets, so a change to the layout or to the key makes values
 * already stored unreadable. Decrypt answers null for those instead of throwing.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Platform;

/// <summary>Encrypts the values of named stores with AES-GCM, which also tells a damaged value from a sound one.</summary>
internal sealed class PreferenceCipher(string? passphrase)
{
    private const string KeySetting = "TALLOWMERE_STORE_KEY";
    private const string DefaultKey = "lanterns-on-the-mere-at-dusk";
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly byte[] key =
        SHA256.HashData(Encoding.UTF8.GetBytes(passphrase ?? Environment.GetEnvironmentVariable(KeySetting) ?? DefaultKey));

    public string Encrypt(string value)
    {
        var plain = Encoding.UTF8.GetBytes(value);
        Span<byte> box = new byte[HeaderSize + plain.Length];
        // GCM must not repeat a nonce under one key, so each call draws a new one; equal texts
        // therefore encrypt differently.
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(box[..NonceSize], plain, box[HeaderSize..], box[NonceSize..HeaderSize]);
        return Convert.ToBase64String(box);
    }

    /// <summary>Null when the text is damaged or was written with another key.</summary>
    public string? Decrypt(string stored)
    {
        try
        {
            Span<byte> box = Convert.FromBase64String(stored);
            // An empty text encrypts to exactly the 28 header bytes, so only a shorter box is
            // refused before decryption.
            if (box.Length < HeaderSize)
            {
                return null;
            }

            var plain = new byte[box.Length - HeaderSize];
            using var aes = new AesGcm(key, TagSize);
            aes.Decrypt(box[..NonceSize], box[HeaderSize..], box[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception cause) when (cause is FormatException or CryptographicException)
        {
            return null;
        }
    }
}
