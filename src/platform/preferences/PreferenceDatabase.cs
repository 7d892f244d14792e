namespace Tallowmere.Platform;

/// <summary>
/// Every store's values, held in memory. What a frame wrote goes to disk in one transaction and off the main thread, so a
/// save of several records is all or nothing and a slow disk never stalls the game.
/// </summary>
public sealed class PreferenceDatabase : IDisposable
{
    internal const int FramesBetweenRetries = 120;

    private readonly Dictionary<PreferenceKey, string> values = [];
    private readonly HashSet<PreferenceKey> unsaved = [];

    // What each key changed since the last frame ended held then: a crash between frames loses these changes.
    private readonly Dictionary<PreferenceKey, string?> atFrameEnd = [];
    private readonly List<PreferenceKey> setAside = [];
    private PreferenceFile? file;
    private string? folderPath;
    private string? passphrase;
    private Dictionary<PreferenceKey, string?> batch = [];
    private Task<Exception?>? writing;
    private int framesUntilRetry;
    private bool failing;

    /// <summary>Whether everything written so far is on disk.</summary>
    public bool IsSaved => unsaved.Count == 0 && writing is null;

    /// <summary>The file could not be read when it was opened: it is set aside, and the stores began empty.</summary>
    public bool IsFileSetAside { get; private set; }

    /// <param name="key">Encrypts the named stores; the setting TALLOWMERE_STORE_KEY when left out.</param>
    /// <exception cref="DataFolderInUseException">Another copy of the game has the folder.</exception>
    public static PreferenceDatabase Open(string folder, string? key = null)
    {
        var database = new PreferenceDatabase
        {
            file = new PreferenceFile(folder, new PreferenceCipher(key)),
            folderPath = folder,
            passphrase = key,
        };
        database.IsFileSetAside = !database.file.Load(database);
        return database;
    }

    /// <summary>Called at the end of each frame. While a write is under way, later frames join the next one.</summary>
    public void Flush()
    {
        atFrameEnd.Clear();
        if (writing is { IsCompleted: false })
        {
            return;
        }

        FinishWrite();
        if (framesUntilRetry > 0)
        {
            framesUntilRetry--;
            return;
        }

        StartWrite();
    }

    /// <summary>Saves what is left and frees the folder. The values stay readable.</summary>
    public void Dispose()
    {
        FinishWrite();
        StartWrite();
        FinishWrite();
        file?.Dispose();
        file = null;
    }

    /// <summary>
    /// Dies as a killed process would between two frames: what the frames so far wrote lands, as the worker would have
    /// it within a frame or two, and what was written since the last frame ended is lost. Answers the stores as the next
    /// start finds them; this one is done with.
    /// </summary>
    public PreferenceDatabase Crash()
    {
        FinishWrite();
        foreach (var (changed, value) in atFrameEnd)
        {
            if (value is null)
            {
                values.Remove(changed);
            }
            else
            {
                values[changed] = value;
            }
        }

        if (file is { } held && folderPath is { } folder)
        {
            StartWrite();
            FinishWrite();
            held.Dispose();
            file = null;
            return Open(folder, passphrase);
        }

        var survivor = new PreferenceDatabase();
        foreach (var (stored, value) in values)
        {
            survivor.values[stored] = value;
        }

        return survivor;
    }

    internal string? Find(PreferenceKey key) => values.GetValueOrDefault(key);

    internal void Restore(PreferenceKey key, string value) => values[key] = value;

    internal void NoteSetAside(PreferenceKey key) => setAside.Add(key);

    /// <summary>Answers each key only once.</summary>
    internal List<PreferenceKey> TakeSetAside(string store)
    {
        var taken = setAside.FindAll(key => key.Store == store);
        setAside.RemoveAll(key => key.Store == store);
        return taken;
    }

    internal void Put(PreferenceKey key, string value)
    {
        if (Find(key) is var old && old != value)
        {
            values[key] = value;
            MarkUnsaved(key, old);
        }
    }

    internal void Remove(PreferenceKey key)
    {
        if (values.Remove(key, out var old))
        {
            MarkUnsaved(key, old);
        }
    }

    internal void RemoveStore(string store) => values.Keys.Where(key => key.Store == store).ToList().ForEach(Remove);

    private void MarkUnsaved(PreferenceKey key, string? old)
    {
        unsaved.Add(key);
        atFrameEnd.TryAdd(key, old);
    }

    private void StartWrite()
    {
        if (unsaved.Count > 0 && file is { } target)
        {
            WriteInBackground(target);
        }

        unsaved.Clear();
    }

    /// <summary>Kept apart, because its closure would otherwise be allocated in every frame.</summary>
    private void WriteInBackground(PreferenceFile target)
    {
        var changes = batch = unsaved.ToDictionary(key => key, Find);
        writing = Task.Run(() => target.TryWrite(changes));
    }

    private void FinishWrite()
    {
        if (writing is null)
        {
            return;
        }

        var failure = writing.GetAwaiter().GetResult();
        writing = null;
        if (failure is not null)
        {
            unsaved.UnionWith(batch.Keys);
            framesUntilRetry = FramesBetweenRetries;
            if (!failing)
            {
                Log.Error("The game could not be saved and will keep trying", failure);
            }
        }

        failing = failure is not null;
    }
}
