/*
 * Describes one change by its amount and the values before and after; nothing here checks that the
 * three agree, so the caller must keep them consistent.
 */
namespace Q.Framework.MatchGame;

/// <summary>Coins, lives or props were gained or spent.</summary>
public sealed class ZULResourceChangeData : ZULCommonData
{
    public const string resource_change = "resource_change";

    public string? resource_id;
    public string? change_type;
    public double change_num;
    public double change_before;
    public double change_after;
    public string? change_reason;
    public double dungeon_id;
}
