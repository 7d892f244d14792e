using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The cash-out question in the middle of a run. It grants nothing: the dive window acts on the answer.</summary>
public sealed partial class LuckyDiveRewardViewModel : WindowViewModel<LuckyDiveRewardViewModel>
{
    private const int TipId = 2510;
    private const int CloseId = 2509;
    private const int GetId = 2503;

    public string Tips => this.GetLocalText(TipId);

    public string CloseBtnText => this.GetLocalText(CloseId);

    public string GetBtnText => this.GetLocalText(GetId);

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    public ICommand GetBtnCommand => Click(OnClickGetBtn);

    public IReadOnlyList<RewardInfo> RewardInfos { get; set; } = [];

    public LuckyDiveRewardEntry? RewardEntry { get; set; }

    /// <summary>The answer: true dives on, false cashes out. Any other way of closing dives on.</summary>
    public bool IsContinueActivity { get; private set; }

    public override void Show()
    {
        Interaction = true;
        IsContinueActivity = true;
        RewardEntry?.SetReward(RewardInfos);
    }

    public override void Hide()
    {
        base.Hide();
        RewardEntry?.Clear();
        NotifyOpener();
    }

    private void OnClickCloseBtn()
    {
        IsContinueActivity = true;
        Close();
    }

    private void OnClickGetBtn()
    {
        IsContinueActivity = false;
        Close();
    }
}
