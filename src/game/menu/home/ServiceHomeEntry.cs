namespace Q.Framework.MatchGame;

/// <summary>An entry drawn as the usual round button (<see cref="MainMenuServiceEntry"/>).</summary>
public abstract class ServiceHomeEntry(string art, Tint tint) : HomeEntry
{
    public MainMenuServiceEntry Widget { get; private set; } = null!;

    protected override Button Build(Node column)
    {
        Widget = MainMenuServiceEntryTemplate.Build(column, art, tint);
        return Widget.mainButton;
    }
}
