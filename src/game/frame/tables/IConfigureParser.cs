namespace Q.Framework.MatchGame;

/// <summary>A table row that works out its derived values once it has been read.</summary>
public interface IConfigureParser
{
    /// <exception cref="FormatException">A cell is malformed; the table reports the file and the row.</exception>
    void Parse();
}
