using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.MatchGame;

/// <summary>A configuration table, whatever its row type.</summary>
public abstract class ConfigureDataBase
{
    // Strict, so that a misspelt column is an error rather than a silent 0.
    internal static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = JsonTypeInfoResolver.Combine(TableRows.Compiled, new DefaultJsonTypeInfoResolver()),
    };

    /// <summary>Replaces the rows.</summary>
    public abstract void ParseData(IEnumerable<object> datas);

    /// <summary>Appends the rows of a JSON array.</summary>
    /// <exception cref="FormatException">Names the file and the row that is malformed or repeats a key.</exception>
    public abstract void ReadRows(string file, string json);
}
