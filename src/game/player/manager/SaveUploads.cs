namespace Q.Framework.MatchGame;

/// <summary>
/// Sends the player's records to the game server one upload at a time, the next only once the last has its answer, so
/// that a newer change never lands before an older one, whatever stands between them. The current record's own turn
/// asks it, as the turn comes, what it has to send and on which version; an upload made for an account's move is sent
/// as it stood when made, and laid by the server whatever came before. What the server did not take for now (no answer,
/// a go-between's page, a server not ready, full or damaged) goes first again, as it was sent, under the same id, once
/// the pause is over or the server takes another request: a send again of one that was laid is answered done, and one
/// passed on late by a go-between lays nothing over what came after it.
/// </summary>
public sealed class SaveUploads
{
    private readonly PlayerHttpService http;
    private readonly Func<bool> isClosing;
    private readonly IRecordUploads record;
    private readonly TryAgainLater owed;

    // Oldest first. Null is the current record's turn, held once at most.
    private readonly List<Upload?> waiting = [];

    // On its way, and the only one that is; or not taken, and going first again.
    private Upload? sent;
    private bool isOnItsWay;

    /// <param name="record">The current record, which makes its uploads and hears how they ended.</param>
    /// <param name="isClosing">While true, nothing more goes.</param>
    public SaveUploads(PlayerHttpService http, IRecordUploads record, Func<bool> isClosing)
    {
        (this.http, this.record, this.isClosing) = (http, record, isClosing);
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

    /// <summary>An upload of these kinds under the id, as they stand now, laid over whatever the server holds.</summary>
    public Upload Force(string userId, PlayerData data, IEnumerable<UserDataType> kinds)
    {
        var upload = new Upload(userId, PlayerData.ToDataString(data, kinds), [.. kinds], basis: null);
        if (http.IsUserHttp)
        {
            waiting.Add(upload);
            SendNext();
        }

        return upload;
    }

    private void SendNext()
    {
        if (isOnItsWay || owed.IsWaiting || isClosing())
        {
            return;
        }

        while (sent is null && waiting.Count > 0)
        {
            sent = waiting[0] ?? record.Next();
            waiting.RemoveAt(0);
        }

        if (sent is { } upload)
        {
            isOnItsWay = true;
            http.SaveUserInfoRequest(upload.UserId, upload.Text, upload.Basis, answer => OnAnswered(upload, answer));
        }
    }

    private void OnAnswered(Upload upload, ServerAnswer answer)
    {
        isOnItsWay = false;
        if (isClosing())
        {
            return;
        }

        if (answer.MayBeTakenLater)
        {
            owed.Failed(answer);
            return;
        }

        sent = null;
        owed.Passed();
        var (isLaid, version, notInStep) = PlayerHttpService.ReadSaveAnswer(answer.Text);
        if (answer.IsRefusedForGood || !(isLaid || notInStep is not null))
        {
            Log.Warning($"The server refuses an upload of {upload.Kinds.Count} kinds of {upload.UserId}: {answer.Message}");
        }

        record.Answered(upload, isLaid ? version ?? CloudVersion.None : null, notInStep);
        SendNext();
    }
}
