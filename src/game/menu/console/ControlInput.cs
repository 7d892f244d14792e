namespace Q.Framework.MatchGame;

/// <summary>A line of the console that takes a number.</summary>
/// <param name="Read">The stored value that the line shows, if there is one.</param>
/// <param name="Toast">Shown after the number has been applied.</param>
public sealed record ControlInput(string Name, Func<int>? Read, Action<int> Apply, string? Toast)
{
    /// <summary>Smaller numbers are ignored.</summary>
    public int Least { get; init; }

    /// <summary>A remote setting, which can be changed only while fetched values are ignored.</summary>
    public bool NeedsLocalMode { get; init; }

    /// <summary>The field is not emptied when the console closes.</summary>
    public bool KeepsText { get; init; }

    /// <summary>What the line is called from its first edit until the next showing.</summary>
    public string? EditedName { get; init; }
}
