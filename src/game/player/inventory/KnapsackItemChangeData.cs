/*
 * Describes a change of an amount for the change events, and also works out the new amount:
 * callers store change_after as the new count.
 */
namespace Q.Framework.MatchGame;

/// <summary>One change of coins, props or lives, as the change events carry it.</summary>
public sealed class KnapsackItemChangeData
{
    public const string GetItemType = "获得";
    public const string ConsumeItemType = "消耗";

    public string resource_id = "";
    public string change_type = "";
    public int change_num;
    public int change_before;
    public int change_after;
    public string change_reason = "";
    public int dungeon_id;

    /// <summary>
    /// The sign of the change moves into change_type: 5 with -1 gives ConsumeItemType, 1, 5 and 4.
    /// The sum is taken as long and clamped to the int range, so it cannot wrap.
    /// </summary>
    public static KnapsackItemChangeData Of(KnapsackItemType type, int before, int change, int level, string reason) => new()
    {
        resource_id = type.ToString(),
        change_type = change > 0 ? GetItemType : ConsumeItemType,
        change_num = Math.Abs(change),
        change_before = before,
        change_after = int.CreateSaturating((long)before + change),
        change_reason = reason,
        dungeon_id = level,
    };
}
