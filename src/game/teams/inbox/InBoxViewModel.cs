/*
 * Lists the unread life gifts and claims them one at a time. Show subscribes to the service's mail
 * event, builds rows from the mails already held and then asks for fresh ones, which come in
 * through OnMails. A claim blocks clicks, grants the life once the service reports it done, and
 * lets the reward animation play before the list is rebuilt. Hide raises showing, and a claim
 * compares its token with it to learn whether its window is still open.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The lives team-mates sent; each is claimed once, for one life.</summary>
public sealed partial class InBoxViewModel : WindowViewModel<InBoxViewModel>
{
    private const int TitleId = 2551;
    private const int EmptyId = 2552;
    private const int NoReplyId = 2006;
    private const float ClaimPauseSeconds = 0.5f;
    private const string GiftReason = "工会赠送所得";

    /// <summary>
    /// True while the reward animation plays; OnMails then leaves the rows alone, so the claimed
    /// row does not vanish under it.
    /// </summary>
    private bool isPlayAnim;
    private int showing;

    public string TitleText => this.GetLocalText(TitleId);

    public string TipText => Items.Count == 0 ? this.GetLocalText(EmptyId) : "";

    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(TipText))]
    public partial List<InBoxEmailItemModel> Items { get; set; } = [];

    public ICommand CloseCommand => Click(Close);

    public Action<RewardInfo, Vector2>? OnGetRewardAnim { get; set; }

    public Func<InBoxEmailItemModel, Vector2>? ClaimButtonPosition { get; set; }

    private static GameStart Root => GameStart.Instance;

    public override void Show()
    {
        base.Show();
        isPlayAnim = false;
        // Subscribed before the request below, so that its answer cannot be missed. Hide removes
        // the handler, which keeps it from being added twice.
        Root.TradeUnionService.UserUnreadEmailChangeEvent += OnMails;
        RefreshItems();
        Root.TradeUnionService.GetUserUnreadEmail();
    }

    public override void Hide()
    {
        base.Hide();
        showing++;
        Root.TradeUnionService.UserUnreadEmailChangeEvent -= OnMails;
        Items = [];
        NotifyOpener();
    }

    private void OnMails(TradeUnionService _)
    {
        if (!isPlayAnim)
        {
            RefreshItems();
        }
    }

    private void RefreshItems()
    {
        var rows = (Root.TradeUnionService.CurrentUserEmailInfos ?? [])
            .Select(mail => new InBoxEmailItemModel(mail.id ?? ""))
            .ToList();
        // Each command needs its finished row, so it is set in a second pass, and before Items is
        // assigned, because the row's view binds GetCommand as not null.
        foreach (var row in rows)
        {
            row.GetCommand = Click(() => OnClickGetRewardBtn(row));
        }

        Items = rows;
    }

    private void OnClickGetRewardBtn(InBoxEmailItemModel row)
    {
        Interaction = false;
        // Read before the request goes out, as the rows may be rebuilt before the answer comes.
        // With no one to ask, the animation starts from zero.
        var position = ClaimButtonPosition?.Invoke(row) ?? Vector2.Zero;
        var token = showing;
        Root.TradeUnionService.CompleteUserEmail(row.EmailId, (replied, done) =>
        {
            if (done && Root.ItemTypeData.GetItem(KnapsackItemType.LifeNum) is { } life)
            {
                var reward = new RewardInfo(life, 1);
                // The server has spent the gift, so the life goes to the disk with this frame.
                Root.GrantAndSave([reward], Root.PlayerManager.GetPlayerLevel(), GiftReason);
                // The life is granted above whether or not the window is still open; only the
                // animation depends on it.
                if (token == showing)
                {
                    isPlayAnim = true;
                    OnGetRewardAnim?.Invoke(reward, position);
                    // Clicks stay off during this half second, and the return skips the lines
                    // below that would turn them on early.
                    VisionTimer.In(ClaimPauseSeconds, OnGetRewardAnimFinish);
                    return;
                }
            }

            if (!replied && token == showing)
            {
                Root.ShowTips(this.GetLocalText(NoReplyId));
            }

            Interaction = token == showing;
        });
    }

    private void OnGetRewardAnimFinish()
    {
        isPlayAnim = false;
        Interaction = true;
        // Catches up with mail changes that OnMails passed over during the animation, and so takes
        // out the claimed row if the service has dropped its mail.
        RefreshItems();
    }
}
