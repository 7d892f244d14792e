namespace Q.Framework.MatchGame;

/// <summary>
/// One kind of saved record: its number in saves, its key in the local store, and how its text is read into the
/// player's data and written from it. The player's own kinds are listed in <see cref="SavedRecords"/>; a feature
/// registers its kind with its <see cref="GameFeature"/>.
/// </summary>
public sealed class SavedRecord
{
    private readonly Action<PlayerData, string> read;
    private readonly Func<PlayerData, string> write;
    private readonly Action<PlayerData, PlayerData>? handOver;
    private readonly Action<PlayerData, PlayerData> lay;

    private SavedRecord(UserDataType kind, string? key, Action<PlayerData, string> read, Func<PlayerData, string> write,
        Action<PlayerData, PlayerData>? handOver, Action<PlayerData, PlayerData> lay, bool isProgress)
    {
        Kind = kind;
        IsProgress = isProgress;
        Key = key;
        this.read = read;
        this.write = write;
        this.handOver = handOver;
        this.lay = lay;
    }

    public UserDataType Kind { get; }

    /// <summary>Progress, which is never taken back: laying another record's joins the two.</summary>
    public bool IsProgress { get; }

    /// <summary>Null for a kind that lives in memory and on the game server only.</summary>
    public string? Key { get; }

    /// <param name="isIdentity">Who the player is, which an account switch keeps rather than hands over.</param>
    /// <param name="won">For progress that is never taken back: what two records of it won together.</param>
    public static SavedRecord Of<TRecord>(UserDataType kind, string? key, RecordField<TRecord> field, Func<string, TRecord> read,
        Func<TRecord, string> write, bool isIdentity = false, Func<TRecord, TRecord, TRecord>? won = null) =>
        new(kind, key, (data, text) => field(data) = read(text), data => write(field(data)),
            isIdentity ? null : (source, target) => field(target) = field(source),
            won is null
                ? (ours, theirs) => field(ours) = field(theirs)
                : (ours, theirs) => field(ours) = won(field(ours), field(theirs)),
            isProgress: won is not null);

    /// <summary>Unreadable text throws; see <see cref="RecordText.IsUnreadable"/>.</summary>
    public void Read(PlayerData data, string text) => read(data, text);

    public string Write(PlayerData data) => write(data);

    /// <summary>Lays another record's value of this kind over this one's: whole, or for progress, joined with it.</summary>
    public void Lay(PlayerData ours, PlayerData theirs) => lay(ours, theirs);

    /// <summary>After a switch, both refer to the same record object.</summary>
    public void HandOver(PlayerData source, PlayerData target) => handOver?.Invoke(source, target);
}
