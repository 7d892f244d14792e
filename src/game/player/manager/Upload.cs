using System.Security.Cryptography;

namespace Q.Framework.MatchGame;

/// <summary>
/// One upload of a record map: its text as it was made, the kinds it holds, and the version it builds on, or none for
/// one that the server lays whatever came before. Its id, which no other upload has, goes with each send on a version.
/// </summary>
public sealed record Upload(string UserId, string Text, IReadOnlyList<UserDataType> Kinds, CloudVersion? Basis)
{
    private const int IdDigits = 32;

    /// <summary>32 hexadecimal digits, as the device's own id, which the server takes as a key of the client's.</summary>
    public string Id { get; } = RandomNumberGenerator.GetHexString(IdDigits, lowercase: true);
}
