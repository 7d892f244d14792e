namespace Tallowmere.Platform;

/// <summary>The keys that do something other than type.</summary>
public enum EditKey
{
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
    Escape,
    Paste,
}
