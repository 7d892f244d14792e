namespace Q.Framework.MatchGame;

/// <summary>A reply that carries data beside its code.</summary>
public sealed class TradeUnionJson<T> : TradeUnionJsonCode
    where T : class
{
    public T? data;
}
