/*
 * Holds a table's rows twice: a list for file order and a dictionary for lookup by key. ReadRows
 * parses JSON and ParseData takes ready-made rows, and both go through Add, which keeps the two
 * collections in step. ReadRows appends, so it can be called once per file.
 */
using System.Collections;
using System.Text.Json;

namespace Q.Framework.MatchGame;

/// <summary>A configuration table: rows in file order, found by an integer key.</summary>
public abstract class ConfigureDataBase<T> : ConfigureDataBase, IEnumerable<T>
    where T : ConfigureParser
{
    private readonly List<T> rows = [];
    private readonly Dictionary<int, T> rowsByKey = [];

    public IReadOnlyList<T> Items => rows;

    public int ItemCount => rows.Count;

    public T? GetItem(int id) => rowsByKey.GetValueOrDefault(id);

    public override void ParseData(IEnumerable<object> datas)
    {
        // Copied before the clearing, so a row of the wrong type throws while the old rows are
        // still in place.
        T[] replacements = [.. datas.Cast<T>()];
        rows.Clear();
        rowsByKey.Clear();
        Array.ForEach(replacements, Add);
    }

    public override void ReadRows(string file, string json)
    {
        // Becomes "file, row 1" and so on as rows are read, so the error names the one that
        // failed.
        var place = file;
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true });
            foreach (var (index, row) in document.RootElement.EnumerateArray().Index())
            {
                place = $"{file}, row {index + 1}";
                Add(row.Deserialize<T>(Format) ?? throw new FormatException("The row is null."));
            }
        }
        catch (Exception error) when (error is JsonException or FormatException or OverflowException or InvalidOperationException)
        {
            throw new FormatException($"{place}: {error.Message}", error);
        }
    }

    public IEnumerator<T> GetEnumerator() => rows.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected virtual int KeyOf(T row) => row.ID;

    private void Add(T row)
    {
        // Parse comes before KeyOf, so an override may use derived values; a row that fails here
        // or repeats a key enters neither collection.
        row.Parse();
        if (!rowsByKey.TryAdd(KeyOf(row), row))
        {
            throw new FormatException($"The key {KeyOf(row)} is used twice.");
        }

        rows.Add(row);
    }
}
