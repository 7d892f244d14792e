using System.Text.Json.Serialization;

namespace Q.Framework.MatchGame;

/// <summary>
/// The events and user properties, described when the game is compiled so that the first event of a kind builds no
/// contract by reflection. The members match <see cref="AnalyticsJson"/>'s form, which falls back to reflection for any
/// other type.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(Dictionary<string, object>))]
[JsonSerializable(typeof(ZULAdModelData))]
[JsonSerializable(typeof(ZULCreateTeamData))]
[JsonSerializable(typeof(ZULCubePartyData))]
[JsonSerializable(typeof(ZULEnterLevelData))]
[JsonSerializable(typeof(ZULExitLevelData))]
[JsonSerializable(typeof(ZULFailLevelData))]
[JsonSerializable(typeof(ZULJoinTeamData))]
[JsonSerializable(typeof(ZULLuckyDiveFailData))]
[JsonSerializable(typeof(ZULLuckyDiveLoseExitData))]
[JsonSerializable(typeof(ZULLuckyDiveReliveData))]
[JsonSerializable(typeof(ZULLuckyDiveRewardExitData))]
[JsonSerializable(typeof(ZULLuckyDiveStartActivityData))]
[JsonSerializable(typeof(ZULLuckyDiveWinData))]
[JsonSerializable(typeof(ZULMiniGameEnterLevelData))]
[JsonSerializable(typeof(ZULMiniGameFailLevelData))]
[JsonSerializable(typeof(ZULMiniGameStartLevelData))]
[JsonSerializable(typeof(ZULMiniGameSuccessLevelData))]
[JsonSerializable(typeof(ZULOrderFailData))]
[JsonSerializable(typeof(ZULOrderFinishData))]
[JsonSerializable(typeof(ZULResourceChangeData))]
[JsonSerializable(typeof(ZULStarRankRewardData))]
[JsonSerializable(typeof(ZULSuccessLevelData))]
[JsonSerializable(typeof(ZulMiniGameExitLevelData))]
[JsonSerializable(typeof(ZulMiniGameNextdayRegisterData))]
[JsonSerializable(typeof(ZulMiniGamePopupShowData))]
internal sealed partial class AnalyticsContracts : JsonSerializerContext;
