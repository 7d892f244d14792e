namespace Q.Framework.MatchGame;

/// <summary>
/// Sends the player's records to the game server one upload at a time, the next only once the last has its answer, so
/// that a newer change never lands before an older one, whatever stands between them. What changes meanwhile joins the
/// upload that waits for the same record under the same id, and a record's values are read as its upload is sent. What
/// the server did not take for now (no answer, a go-between's page, a server not ready, full or damaged) is owed: it
/// goes first again, with whatever joined it meanwhile, once the pause is over or the server takes another request. A
/// server whose file was damaged or taken away is owed the whole record, since what it took before may be gone. Each
/// send, a send again included, carries its own place in this device's order, so that the server lays no upload that a
/// go-between held past the game's wait over one that came after it.
/// </summary>
public sealed class SaveUploads
{
    private readonly PlayerHttpService http;
    private readonly Func<bool> isClosing;
    private readonly TryAgainLater owed;
    private readonly UploadOrder order;

    // Oldest first. For any one id, in the order they were made.
    private readonly List<Upload> waiting = [];

    // On its way, and the only one that is.
    private Upload? sent;

    /// <param name="store">Keeps this device's place in the order of its uploads.</param>
    /// <param name="isClosing">While true, nothing more goes and nothing is owed.</param>
    public SaveUploads(
        PlayerHttpService http, PlayerPrefService store, float firstPauseSeconds, float longestPauseSeconds,
        Func<bool> isClosing)
    {
        (this.http, this.isClosing) = (http, isClosing);
        owed = new TryAgainLater(http, firstPauseSeconds, longestPauseSeconds, SendNext);
        order = new UploadOrder(store, SendNext);
    }

    /// <summary>Uploads these kinds of the record under the id, after what waits before them.</summary>
    public void Add(string userId, PlayerData record, IEnumerable<UserDataType> kinds)
    {
        var upload = new Upload(userId, record, [.. kinds]);
        if (!http.IsUserHttp || upload.Kinds.Count == 0)
        {
            return;
        }

        // Every kind of the record replaces what the server would have had from those before it.
        if (upload.IsWhole)
        {
            waiting.RemoveAll(other => other.UserId == userId);
        }

        if (waiting.LastOrDefault(other => other.UserId == userId) is { } last && last.Record == record)
        {
            last.Join(upload.Kinds);
        }
        else
        {
            waiting.Add(upload);
        }

        SendNext();
    }

    /// <summary>
    /// What waits for the record, or is on its way, goes with its values as they are now: the record is about to be
    /// changed into another one, as when it moves to another id.
    /// </summary>
    public void Freeze(PlayerData record)
    {
        foreach (var upload in waiting.Append(sent).OfType<Upload>().Where(upload => upload.Record == record))
        {
            upload.Freeze();
        }
    }

    private void SendNext()
    {
        if (sent is not null || owed.IsWaiting || waiting.Count == 0 || isClosing() || !order.TryTake(out var place))
        {
            return;
        }

        var upload = sent = waiting[0];
        waiting.RemoveAt(0);
        http.SaveUserInfoRequest(upload.UserId, upload.Text(), place, answer => OnAnswered(upload, answer));
    }

    private void OnAnswered(Upload upload, ServerAnswer answer)
    {
        sent = null;
        if (isClosing())
        {
            return;
        }

        if (answer.MayBeTakenLater)
        {
            if (answer.IsFileLost)
            {
                upload.Join(PlayerData.AllKinds);
            }

            Owe(upload);
            owed.Failed(answer);
            return;
        }

        if (answer.IsRefusedForGood)
        {
            Log.Warning($"The server refuses an upload of {upload.Kinds.Count} kinds of {upload.UserId}: {answer.Message}");
        }

        owed.Passed();
        SendNext();
    }

    /// <summary>
    /// Goes first again, joined by the next upload of the same record under the same id; not at all when a whole one of
    /// that id follows, which replaces it.
    /// </summary>
    private void Owe(Upload upload)
    {
        if (waiting.Any(other => other.UserId == upload.UserId && other.IsWhole))
        {
            return;
        }

        var next = waiting.FindIndex(other => other.UserId == upload.UserId);
        if (next >= 0 && upload.Record is { } record && waiting[next].Record == record)
        {
            upload.Join(waiting[next].Kinds);
            waiting.RemoveAt(next);
        }

        waiting.Insert(0, upload);
    }

    private sealed class Upload(string userId, PlayerData record, List<UserDataType> kinds)
    {
        // The record map as it stood when frozen.
        private string? frozen;

        public string UserId => userId;

        /// <summary>Whose values are sent; null once they are frozen.</summary>
        public PlayerData? Record { get; private set; } = record;

        /// <summary>In the order they changed, the change time last.</summary>
        public List<UserDataType> Kinds => kinds;

        public bool IsWhole => PlayerData.AllKinds.All(kinds.Contains);

        public string Text() => frozen ?? PlayerData.ToDataString(Record!, kinds);

        public void Freeze()
        {
            frozen = Text();
            Record = null;
        }

        public void Join(IEnumerable<UserDataType> later)
        {
            kinds.AddRange([.. later.Except(kinds)]);
            if (kinds.Remove(UserDataType.ChangeDataLastTime))
            {
                kinds.Add(UserDataType.ChangeDataLastTime);
            }
        }
    }
}
