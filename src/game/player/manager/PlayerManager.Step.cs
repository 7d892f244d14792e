namespace Q.Framework.MatchGame;

// Where the current record stands with the server's: the version it last stood in step with, kept in the store with it,
// and what changed here since it was last sent.
public sealed partial class PlayerManager
{
    // The kinds changed here that no upload holds yet.
    private readonly HashSet<UserDataType> toSend = [];

    // The server's version that the record in the store last stood in step with; null when it never did.
    private CloudVersion? step;

    // The current record's uploads that wait for their answer: what the server says of another is of a record that is
    // no longer current.
    private HashSet<Upload> ownUploads = [];

    // The uploads of records that gave way to another, with the record each was made of.
    private readonly Dictionary<Upload, PlayerData> leftBehind = [];

    /// <summary>The upload of what changed, as it stands now and on the version it builds on; null for nothing to send.</summary>
    internal Upload? NextUpload()
    {
        if (toSend.Count == 0 || UploadId() is not { } userId)
        {
            return null;
        }

        List<UserDataType> kinds = [.. PlayerData.AllKinds.Where(toSend.Contains).OrderBy(kind => kind == 0)];
        toSend.Clear();

        // The store holds what the server may take, before the server does: a start after a kill lays none of this
        // device's own values over it as news.
        playerPrefService.SetPlayerData(UserData, kinds);
        var upload = new Upload(userId, PlayerData.ToDataString(UserData, kinds), kinds, step ?? CloudVersion.None);
        ownUploads.Add(upload);
        return upload;
    }

    /// <summary>
    /// The server laid an upload, at that version (none from a server that keeps none), or did not, since the record moved
    /// on there, and told what changed since; neither when it refused it.
    /// </summary>
    internal void OnUploadAnswered(Upload upload, CloudVersion? laid, CloudCopy? notInStep)
    {
        if (leftBehind.Remove(upload, out var record))
        {
            // A record no longer current takes what changed there, as the current one would, and goes again whole.
            if (notInStep is not null)
            {
                CopyRule.LayOver(record, upload.Basis, notInStep);
                SendBehind(upload.UserId, record, notInStep.Version);
            }

            return;
        }

        if (!ownUploads.Remove(upload))
        {
            return;
        }

        if (laid is not null)
        {
            // What was laid whole is what the record was when it was made; what changed since is still to send.
            SetStep(laid);
        }
        else if (notInStep is not null)
        {
            // What changed there is laid here as the server's copy is, at home, and the rest goes on the new version.
            Log.Info($"The server's record moved on from {upload.Basis?.Number} to {notInStep.Version.Number}: "
                + "what changed there is taken");
            isInStep = false;
            OnCloudAnswered(upload.UserId, notInStep);
        }
    }

    /// <summary>
    /// The current record gives way to another while some of it has yet to reach the server: it goes whole, under its
    /// own id, on the version it stood in step with.
    /// </summary>
    private void LeaveBehind()
    {
        if (UploadId() is { } userId && ownUploads.Count + toSend.Count > 0)
        {
            SendBehind(userId, UserData, step ?? CloudVersion.None);
        }
    }

    private void SendBehind(string userId, PlayerData record, CloudVersion basis) =>
        leftBehind[uploads.Send(new Upload(userId, PlayerData.ToDataString(record), PlayerData.AllKinds, basis))] = record;

    /// <summary>These kinds go with the next upload of the record, once it stands in step with the server's.</summary>
    private void Send(IEnumerable<UserDataType> kinds)
    {
        toSend.UnionWith(kinds);
        uploads.Add();
    }

    private void SetStep(CloudVersion? version)
    {
        step = version;
        playerPrefService.SetCloudStep(version);
    }
}
