using System.Security.Cryptography;
using System.Text;

namespace Tallowmere.Server;

/// <summary>What other players see in place of a user id, which is the only key to its save.</summary>
internal static class PublicId
{
    /// <summary>The same MD5 text that the game makes of its own id to recognise itself.</summary>
    /// <remarks>
    /// Of the UTF-8 bytes, which are an ASCII id's own: ASCII would make "?" of every other letter, and one player of "éé"
    /// and "üü".
    /// </remarks>
    public static string Of(string userId) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(userId)));
}
