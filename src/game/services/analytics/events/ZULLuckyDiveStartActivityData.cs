/*
 * Adds two whole-number start fields to the player state; it does not derive from
 * ZULLuckyDiveStepData, so it carries no level or relive count.
 */
namespace Q.Framework.MatchGame;

/// <summary>A lucky dive starts.</summary>
public sealed class ZULLuckyDiveStartActivityData : ZULCommonData
{
    public const string start_lucky_drive = "start_lucky_drive";

    public int lucky_drive_start_way;
    public int lucky_drive_start_time;
}
