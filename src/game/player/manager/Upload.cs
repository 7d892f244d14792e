namespace Q.Framework.MatchGame;

/// <summary>
/// One upload of a record map: its text as it was made, the kinds it holds, and the version it builds on with its own
/// id, or none for one that the server lays whatever came before. Each is itself, however alike two are.
/// </summary>
public sealed class Upload(string userId, string text, IReadOnlyList<UserDataType> kinds, UploadBasis? basis)
{
    public string UserId => userId;

    public string Text => text;

    public IReadOnlyList<UserDataType> Kinds => kinds;

    public UploadBasis? Basis => basis;
}
