/*
 * Runs a load delegate once inside a routine and reports the outcome through properties and
 * callbacks. Start launches Run, which waits, calls the pre-execute callbacks, loads, marks the
 * task done and then calls progress, either result or error, and finish, in that order. Callbacks
 * must be registered before their turn comes, as one added afterwards is not called.
 */
namespace Q.Framework.MatchGame;

/// <summary>Carries out one load on a later frame. A failure is not logged: it becomes the task's exception.</summary>
public sealed class ResourceProgressTask<T>(Func<T> load) : IResourceAysnc<T>
    where T : class
{
    private Routine? routine;
    private Action? onPreExecute;
    private Action<T>? onPostExecute;
    private Action<Exception>? onError;
    private Action? onFinish;
    private Action<float>? onProgress;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    public T? Result { get; private set; }

    public Exception? Exception { get; private set; }

    object? IResourceAysnc.Result => Result;

    public IResourceAysnc OnPreExecute(Action callback) => Register(ref onPreExecute, callback);

    public IResourceAysnc<T> OnPostExecute(Action<T> callback) => Register(ref onPostExecute, callback);

    public IResourceAysnc OnError(Action<Exception> callback) => Register(ref onError, callback);

    public IResourceAysnc OnFinish(Action callback) => Register(ref onFinish, callback);

    public IResourceAysnc OnProgressUpdate(Action<float> callback) => Register(ref onProgress, callback);

    /// <summary>
    /// The wrapper gives the stored callback the exact typed delegate: one taking object would
    /// convert at compile time, but Delegate.Combine throws when the delegates' actual types
    /// differ.
    /// </summary>
    IResourceAysnc IResourceAysnc.OnPostExecute(Action<object> callback) => OnPostExecute(result => callback(result));

    public IResourceAysnc Start(int delay = 0)
    {
        // A second call returns the same task and its delay is ignored.
        routine ??= Routines.Start(Run(delay / 1000f));
        return this;
    }

    private ResourceProgressTask<T> Register<TCallback>(ref TCallback? callbacks, TCallback callback)
        where TCallback : Delegate
    {
        callbacks = (TCallback)Delegate.Combine(callbacks, callback);
        return this;
    }

    private Steps Run(float delay)
    {
        yield return Wait.Seconds(delay);
        onPreExecute?.Invoke();
        try
        {
            Result = load();
        }
        catch (Exception cause) when (cause is FileNotFoundException or FormatException)
        {
            Exception = cause;
        }

        // Set ahead of the callbacks, so that Progress is 1 for them.
        IsDone = true;
        onProgress?.Invoke(Progress);
        if (Exception is null)
        {
            onPostExecute?.Invoke(Result!);
        }
        else
        {
            onError?.Invoke(Exception);
        }

        onFinish?.Invoke();
    }
}
