namespace EliminateModule;

/// <summary>A list as a JSON object, whose only member is <see cref="datas"/>.</summary>
public class JsonArray<T>
{
    public T[] datas = [];
}
