/*
 * Registers the piggy bank as a feature with a saved record, one window, a win hook and a refresh.
 * It has no flow step or home entry. The win hook counts a win before its best stars are stored,
 * since the service compares the two.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature PiggyBank { get; } = Add(new()
    {
        Key = GameFeatureKey.PiggyBank,
        Record = SavedRecord.Of(UserDataType.UserPiggyBank, "PiggyBankData", data => ref data.userPiggyBank,
            PlayerPiggyBankData.ToPiggyBankData, PlayerPiggyBankData.ToPiggyBankString),
        Templates = catalog => catalog.Add(WindowService.PathOf(UIWindowNameType.PiggyBankWindow), PiggyBankWindowTemplate.Build),
        WinHook = new(
            WinMoment.BeforeBooking,
            result => GameStart.Instance.PiggyBankService.GameWinCalculate(result.level, result.GetStarNum()),
            rise => GameStart.Instance.PiggyBankService.GameWinRaised(rise.Result.level, rise.Result.GetStarNum())),
        Refresh = () => GameStart.Instance.PiggyBankService.RefreshData(),
    });
}
