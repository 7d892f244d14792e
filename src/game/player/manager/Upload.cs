using System.Runtime.CompilerServices;

namespace Q.Framework.MatchGame;

/// <summary>
/// One upload of a record map: its text as it was made, the kinds it holds, and the version it builds on with its own
/// id, or none for one that the server lays whatever came before. Each is itself, however alike two are.
/// </summary>
public sealed record Upload(string UserId, string Text, IReadOnlyList<UserDataType> Kinds, UploadBasis? Basis)
{
    public bool Equals(Upload? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
