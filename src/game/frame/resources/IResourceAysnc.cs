namespace EliminateModule;

/// <summary>An asynchronous load. Poll it or give it callbacks; they all run on the main thread.</summary>
public interface IResourceAysnc
{
    bool IsDone { get; }

    float Progress { get; }

    object? Result { get; }

    Exception? Exception { get; }

    IResourceAysnc OnPreExecute(Action callback);

    IResourceAysnc OnPostExecute(Action<object> callback);

    IResourceAysnc OnError(Action<Exception> callback);

    IResourceAysnc OnFinish(Action callback);

    IResourceAysnc OnProgressUpdate(Action<float> callback);

    /// <summary>The delay is in milliseconds. A load starts only once.</summary>
    IResourceAysnc Start(int delay = 0);
}
