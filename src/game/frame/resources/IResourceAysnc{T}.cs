namespace EliminateModule;

/// <summary>An asynchronous load with a typed result.</summary>
public interface IResourceAysnc<out T> : IResourceAysnc
    where T : class
{
    new T? Result { get; }

    IResourceAysnc<T> OnPostExecute(Action<T> callback);
}
