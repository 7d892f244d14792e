/*
 * Gives the success window direct access to the two components that SuccessDailyCollectionPart
 * creates in AddTo.
 */
namespace Q.Framework.MatchGame;

public sealed partial class SuccessWindow
{
    public SuccessViewServiceEntry dailyCollect => Part<SuccessDailyCollectionPart>().DailyCollectActivity;

    public SuccessDailyActivityEntry dailyCollectReward => Part<SuccessDailyCollectionPart>().DailyCollectActivityReward;
}
