/// <summary>One lazily made instance of <typeparamref name="T"/>.</summary>
public class Singleton<T>
    where T : class, new()
{
    private static T? instance;

    public static T S => instance ??= new T();

    /// <summary>Forgets the instance, so that the next read makes a new one.</summary>
    public static void Reset() => instance = null;
}
