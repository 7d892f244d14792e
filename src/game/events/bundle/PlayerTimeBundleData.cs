/*
 * Saves the bundle's period as text through ArrayText, which walks the fields by way of Visit.
 */
namespace Q.Framework.MatchGame;

/// <summary>The period of the time-limited bundle.</summary>
public sealed class PlayerTimeBundleData : IArrayRecord
{
    public DateTime StartDateTime;
    public DateTime EndDateTime;

    public static string ToTimeBundleString(PlayerTimeBundleData data) => ArrayText.Write(data);

    public static PlayerTimeBundleData ToTimeBundleData(string? text) => ArrayText.Read<PlayerTimeBundleData>(text);

    /// <summary>
    /// The order of these calls is the order in the text, start before end; swapping them would
    /// misread existing saves.
    /// </summary>
    void IArrayRecord.Visit(ArrayText text)
    {
        text.Next(ref StartDateTime);
        text.Next(ref EndDateTime);
    }
}
