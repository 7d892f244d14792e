using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Q.Framework.MatchGame;

/// <summary>
/// The row contracts compiled with the game, which the root hands over before any table is read. Without them a
/// table's rows are described by reflection, with the same result.
/// </summary>
public sealed class TableRows : IJsonTypeInfoResolver
{
    internal static readonly TableRows Compiled = new();

    private IJsonTypeInfoResolver? rows;

    /// <summary>Replaces the contexts handed over before; the first that describes a row wins.</summary>
    public static void Use(params IJsonTypeInfoResolver[] contexts) => Compiled.rows = JsonTypeInfoResolver.Combine(contexts);

    public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options) => rows?.GetTypeInfo(type, options);
}
