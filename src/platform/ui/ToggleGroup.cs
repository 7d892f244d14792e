namespace Tallowmere.Platform;

/// <summary>Toggles of which at most one is on. The old choice reports going off before the new one reports going on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click may switch the chosen toggle off.</summary>
    public bool AllowsNone { get; init; }

    internal List<Toggle> Members { get; } = [];
}
