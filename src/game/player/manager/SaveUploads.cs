namespace Q.Framework.MatchGame;

/// <summary>
/// Sends the player's records to the game server one upload at a time, the next only once the last has its answer, so
/// that a newer change never lands before an older one. The current record is asked what it has to send as its turn
/// comes; a record laid whole, as for an account's move, goes as it stood when made. What the server did not take for
/// now goes first again, as it was sent, once the pause is over or the server takes another request: a send again of one
/// that was laid is answered done, and one that a go-between passes on late lays nothing over what came after it.
/// </summary>
public sealed class SaveUploads
{
    private readonly PlayerHttpService http;
    private readonly PlayerManager record;
    private readonly TryAgainLater owed;

    // Oldest first, and one that was not taken for now first again. Null is the current record's turn, held once at most.
    private readonly List<Upload?> waiting = [];

    // The only upload on its way.
    private Upload? onItsWay;

    /// <param name="record">The current record, which makes its uploads and hears how they ended. Once the game is closing,
    /// nothing more goes.</param>
    public SaveUploads(PlayerHttpService http, PlayerManager record)
    {
        (this.http, this.record) = (http, record);
        owed = new TryAgainLater(http, SendNext);
    }

    /// <summary>The current record has something to send: it is asked what once its turn comes.</summary>
    public void Add()
    {
        if (http.IsUserHttp && !waiting.Contains(null))
        {
            waiting.Add(null);
        }

        SendNext();
    }

    /// <summary>The whole record under the id, as it stands now, laid over whatever the server holds.</summary>
    public Upload Force(string userId, PlayerData data) =>
        Send(new Upload(userId, PlayerData.ToDataString(data), PlayerData.AllKinds, Basis: null));

    /// <summary>An upload made already, which goes as it is.</summary>
    public Upload Send(Upload upload)
    {
        if (http.IsUserHttp)
        {
            waiting.Add(upload);
            SendNext();
        }

        return upload;
    }

    private void SendNext()
    {
        if (onItsWay is not null || owed.IsWaiting || record.IsDestroy)
        {
            return;
        }

        while (onItsWay is null && waiting.Count > 0)
        {
            onItsWay = waiting[0] ?? record.NextUpload();
            waiting.RemoveAt(0);
        }

        if (onItsWay is { } upload)
        {
            http.SaveUserInfoRequest(upload, answer => OnAnswered(upload, answer));
        }
    }

    private void OnAnswered(Upload upload, ServerAnswer answer)
    {
        onItsWay = null;
        if (record.IsDestroy)
        {
            return;
        }

        if (answer.MayBeTakenLater)
        {
            waiting.Insert(0, upload);
            owed.Failed(answer);
            return;
        }

        owed.Passed();
        var (laid, notInStep) = PlayerHttpService.ReadSaveAnswer(answer.Text);
        if (laid is null && notInStep is null)
        {
            Log.Warning($"The server refuses an upload of {upload.Kinds.Count} kinds of {upload.UserId}: {answer.Message}");
        }

        record.OnUploadAnswered(upload, laid, notInStep);
        SendNext();
    }
}
