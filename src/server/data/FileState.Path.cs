namespace Tallowmere.Server;

/// <summary>
/// Whether the path still names the file that SQLite opened, and whether the files beside it are still the ones SQLite
/// opened: by their identities, not their names, which another program can make anew; and what is done once the path
/// names another file.
/// </summary>
internal sealed partial class FileState
{
    /// <summary>What SQLite keeps beside a file in WAL mode: the log that changes go into first, then the log's index.</summary>
    public static readonly string[] SideFiles = [LogSuffix, "-shm"];

    private const string LogSuffix = "-wal";

    /// <summary>A side file that is not the one SQLite opened: gone, or made anew by another program.</summary>
    public readonly record struct SideFileLeft(string At, bool IsLog, bool IsMadeAnew);

    // The name the server was given, which a link may point elsewhere while it serves.
    private readonly string? named = named ?? path;

    private volatile FileUnavailableException? gone;

    // Once the system could not say which file a path names: told once, and names alone looked at from then on.
    private volatile bool isIdentityUnknown;

    // Where SQLite opened the file, every link followed, and the side files there; set as the writer opens, with the
    // identities they had then, each taken at its first look: a side file not seen yet is not one removed.
    private volatile string? openedAt;
    private volatile string[] sidePaths = [];
    private volatile FileIdentity? opened;
    private readonly FileIdentity?[] sides = new FileIdentity?[SideFiles.Length];

    /// <summary>
    /// Looks whether the path still names the file opened, marking it gone the first time it does not; true once it is
    /// gone. Throws <see cref="FileUnavailableException"/> when the path cannot be looked at.
    /// </summary>
    public bool FindGone()
    {
        if (named is not null && openedAt is { } at && stage < Stage.Damaged && !IsOpenedAt(named, at))
        {
            MarkGone(at);
        }

        return stage == Stage.Gone;
    }

    /// <summary>As <see cref="FindGone"/>, throwing what a file gone is told.</summary>
    public void RequireAtPath()
    {
        if (FindGone())
        {
            throw gone!;
        }
    }

    /// <summary>
    /// Looks whether the file is still at its path, marking it gone when not; then whether closing a connection may fold
    /// the log into the file: only one known whole and found at its path, not one that could not be looked at.
    /// </summary>
    public bool FindMayFold()
    {
        try
        {
            return !FindGone() && IsKnownWhole;
        }
        catch (FileUnavailableException)
        {
            return false;
        }
    }

    /// <summary>
    /// The side file that is no longer the one SQLite opened beside the file, or null: the log alone, which holds what was
    /// answered as done, or its index too. Throws <see cref="FileUnavailableException"/> when one cannot be looked at.
    /// </summary>
    public SideFileLeft? LeftSideFile()
    {
        var at = sidePaths;
        for (var side = 0; side < at.Length; side++)
        {
            var now = IdentityOf(at[side]);
            if (sides[side] is not { } seen)
            {
                sides[side] = now;
            }
            else if (now != seen)
            {
                return new(at[side], IsLog: side == 0, IsMadeAnew: now is not null);
            }
        }

        return null;
    }

    /// <summary>
    /// The side files now beside the file are the ones that SQLite opened, where none was seen yet: as a writer has just
    /// opened it. Throws <see cref="FileUnavailableException"/> when one cannot be looked at.
    /// </summary>
    public void SeeSideFiles()
    {
        var at = sidePaths;
        for (var side = 0; side < at.Length; side++)
        {
            sides[side] ??= IdentityOf(at[side]);
        }
    }

    /// <summary>
    /// Another program is at the file as a side file goes, and which log or index it uses the server cannot tell: told in
    /// the log once, and served no more, as a file gone. False where the file's end came first.
    /// </summary>
    public bool MarkLost(string why)
    {
        lock (gate)
        {
            if (IsEnded)
            {
                return false;
            }

            gone = FailureSort.Of(FileTrouble.Gone, why);
            stage = Stage.Gone;
            Log.Error(gone.Message);
            return true;
        }
    }

    /// <summary>A writer has opened the file: where SQLite keeps it, whose identities the next looks take.</summary>
    private void OpenedAt(string? at)
    {
        (opened, openedAt) = (null, at);
        sidePaths = at is null ? [] : [.. SideFiles.Select(side => at + side)];
        Array.Clear(sides);
    }

    /// <summary>Whether the name given names the file where SQLite opened it, as it was at the first look.</summary>
    private bool IsOpenedAt(string name, string at)
    {
        var now = IdentityOf(name);
        opened ??= name == at ? now : IdentityOf(at);
        return now is not null && now == opened;
    }

    /// <summary>What is at the path, or null; a look that fails is a trouble of its own, not a file gone.</summary>
    private FileIdentity? IdentityOf(string at)
    {
        try
        {
            if (seams.IdentityOf is { } standIn)
            {
                return standIn(at);
            }

            return isIdentityUnknown ? ByName(at) : FileIdentity.Of(at);
        }
        catch (Exception missing) when (missing is EntryPointNotFoundException or DllNotFoundException)
        {
            if (!isIdentityUnknown)
            {
                isIdentityUnknown = true;
                Log.Warning(
                    $"The server cannot tell whether {named} is still the file it opened ({missing.Message}): a file " +
                    "replaced while it serves is not noticed, so stop the server before moving its file");
            }

            return ByName(at);
        }
        catch (Exception failed) when (failed is IOException or UnauthorizedAccessException)
        {
            throw FailureSort.Of(FileTrouble.Unchecked, $"{at} could not be looked at ({failed.Message})");
        }
    }

    private static FileIdentity? ByName(string at)
    {
        try
        {
            _ = File.GetAttributes(at);
            return FileIdentity.NameOnly;
        }
        catch (Exception absent) when (absent is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Told in the log once. Where the file itself left its place, the log and its index beside it leave too, so that the
    /// next start serves the file there as it is rather than with changes made to another; where only a link or a folder
    /// now names another file, they stay beside the file they belong to.
    /// </summary>
    private void MarkGone(string at)
    {
        var isStillThere = named != at && IdentityOf(at) == opened;
        lock (gate)
        {
            var isMarked = MarkLost(isStillThere
                ? $"{named} names another file than {at}, which the server opened, since a link moved while it served"
                : $"The file {at} was removed or replaced while the server served");
            if (isMarked && !isStillThere)
            {
                SetAsideSideFiles();
            }
        }
    }

    private void SetAsideSideFiles()
    {
        var (log, index) = (sidePaths[0], sidePaths[1]);
        try
        {
            if (sides[0] is not { } own || IdentityOf(log) != own)
            {
                return;
            }

            var kept = Enumerable.Range(1, int.MaxValue).Select(n => $"{log}.orphaned{n}").First(name => !File.Exists(name));
            File.Move(log, kept);
            Log.Warning($"{log}, which held the last changes to the file that was there, is kept as {kept}");

            // It indexes the log set aside, and another opening would take it for that of the file now there.
            if (sides[1] is { } ownIndex && IdentityOf(index) == ownIndex)
            {
                File.Delete(index);
            }
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or FileUnavailableException)
        {
            Log.Warning($"{log} and {index}, beside the file that was there, could not be set aside ({cause.Message})");
        }
    }
}
