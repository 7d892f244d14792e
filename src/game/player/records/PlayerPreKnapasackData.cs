namespace Q.Framework.MatchGame;

/// <summary>Granted items that still wait to be credited. Kept on this device only.</summary>
public sealed class PlayerPreKnapasackData
{
    public Dictionary<KnapsackItemType, PreKnapasackInfo> KnapsackMap = [];

    public static string ToKnapasackString(PlayerPreKnapasackData data) => RecordText.Pack(data.KnapsackMap);

    public static PlayerPreKnapasackData ToKnapasackData(string? text) =>
        new() { KnapsackMap = RecordText.Unpack<Dictionary<KnapsackItemType, PreKnapasackInfo>>(text) ?? [] };
}
