using System.Text.Json.Serialization;

namespace Tallowmere.Server;

/// <summary>JSON that the database has already written, which a reply carries as it stands.</summary>
[JsonConverter(typeof(RawJsonConverter))]
internal sealed record RawJson(string Text);
