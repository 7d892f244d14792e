using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>One row of a team list.</summary>
public sealed class TradeUnionInfo
{
    [JsonPropertyName("_id")]
    public string? _id;

    public string? name;
    public string? logo;
    public int maxMemberCount;
    public int curMemberCount;

    /// <summary>The level below the player's own must reach it; a list from an older server leaves it 0.</summary>
    public int minJoinLevel;
}
