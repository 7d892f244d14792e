/*
 * Numbers the player measures for the feature rows. Measure casts a row's integer to this enum, so
 * member order must match the tables: GetLastPaymentTime is 8.
 */
namespace Q.Framework.MatchGame;

/// <summary>What a feature measures about the player.</summary>
public enum FeatureFunctionType
{
    None,
    GetAccumulatedGameDays,
    GetCurrentPlayerLevels,
    GetCurrentPlayerGolds,
    GetPlayerPaymentTimes,
    GetPlayerPaymentAmount,
    GetPlayerConsecutiveWinLevels,
    GetPlayerConsecutiveLoseLevels,
    GetLastPaymentTime,
    GetCorridorLevelTotalScore,
    GetCorridorLevelTotalTime,
}
