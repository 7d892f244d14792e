/*
 * Carries the values of one grant, serialized by PlayerPreKnapasackData under its item type.
 */
namespace Q.Framework.MatchGame;

/// <summary>One waiting grant.</summary>
public sealed class PreKnapasackInfo
{
    public KnapsackItemType itemType;
    public int num;
    public int level;
    public string changeReason = "";
}
