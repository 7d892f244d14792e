namespace Q.Framework.MatchGame;

/// <summary>The current record, as the uploads see it.</summary>
public interface IRecordUploads
{
    /// <summary>The upload of what changed, as it stands now and on the version it builds on; null for nothing to send.</summary>
    Upload? Next();

    /// <summary>
    /// The server answered an upload of the record's: laid, at that version (none from a server that keeps none), or not
    /// laid, since the record moved on there, with what changed since; both null when it refused it.
    /// </summary>
    void Answered(Upload upload, CloudVersion? laid, CloudCopy? notInStep);
}
