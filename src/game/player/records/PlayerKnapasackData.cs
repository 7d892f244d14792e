namespace Q.Framework.MatchGame;

/// <summary>The inventory as it is saved: hashed item names and encrypted amounts.</summary>
public sealed class PlayerKnapasackData
{
    public Dictionary<string, string> KnapsackMap = [];

    public static string ToKnapasackString(PlayerKnapasackData data) => RecordText.Pack(data.KnapsackMap);

    public static PlayerKnapasackData ToKnapasackData(string? text) =>
        new() { KnapsackMap = RecordText.Unpack<Dictionary<string, string>>(text) ?? [] };
}
