namespace Q.Framework.MatchGame;

/// <summary>
/// A row of a configuration table. Its public members are the columns of the JSON file. They have setters, not init
/// accessors, so that a compiled reader (<see cref="TableRows"/>) keeps the default of a column that a row leaves out.
/// </summary>
public abstract class ConfigureParser : IConfigureParser
{
    public int ID { get; set; }

    public virtual void Parse()
    {
    }

    /// <summary>Reads a list such as "3|5|"; empty parts are skipped.</summary>
    protected static int[] ParseList(string text) =>
        Array.ConvertAll(text.Split('|', StringSplitOptions.RemoveEmptyEntries), int.Parse);

    protected static void RequireCountForEach(int[] ids, int[] counts)
    {
        if (ids.Length != counts.Length)
        {
            throw new FormatException($"{ids.Length} rewards have {counts.Length} counts.");
        }
    }
}
