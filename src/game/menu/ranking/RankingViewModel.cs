/*
 * Fetches the ranking at each showing, turns the players into row models and feeds them to a
 * recycling list. Show sends the request, ShowRanking fills Items and reloads the list, and the
 * list calls back into FillRow, OnRowShown and OnRowHidden. Those callbacks decide whether the
 * pinned copy of the player's own row is visible. Init must have run before Show or Hide, and Hide
 * clears the state for the next showing.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The best players by level, fetched at each showing, with the player's own row always among them.</summary>
public sealed partial class RankingViewModel : LoginViewModel
{
    public static readonly Vector2 RowSize = new(580, 136);

    private const int TitleId = 1001;
    private const int OwnNameId = 1002;
    private const int LogInId = 1003;
    private const int LogInTipId = 1004;
    private const int StrangerNameId = 1005;

    private readonly List<RankingItemModel> Items = [];
    private RankingItemModel? MyItemModel;
    /// <summary>
    /// True once the own row has been filled into the list since the last hide; ShowRanking then
    /// leaves the pinned copy off.
    /// </summary>
    private bool isInitialMyItem;

    /// <summary>Rises at every hide, so that an answer to an earlier showing is dropped.</summary>
    private int showing;

    // Set by Init, when the window is created.
    private RecyclingList listView = null!;
    private RankingItem myRankingItem = null!;

    public string Title => this.GetLocalText(TitleId);

    public string FacebookTipText => this.GetLocalText(LogInTipId);

    public string FacebookBtnText => this.GetLocalText(LogInId);

    [ObservableProperty]
    public partial bool LoadingVisible { get; set; }

    [ObservableProperty]
    public partial bool FacebookTipVisible { get; set; }

    public Action? OnWindowHide { get; set; }

    public ICommand FacebookCommand => Click(() => LogIn(GameStart.Instance.SDKService.Authorize));

    public ICommand CloseCommand => Click(Close);

    public void Init(RecyclingList listView, RankingItem myRankingItem)
    {
        this.listView = listView;
        this.myRankingItem = myRankingItem;
        listView.ItemCount = () => Items.Count;
        listView.ItemSize = _ => RowSize;
        listView.FillItem = FillRow;
        listView.ItemShown = OnRowShown;
        listView.ItemHidden = OnRowHidden;
    }

    public override void Show()
    {
        base.Show();
        FacebookTipVisible = false;
        LoadingVisible = true;
        // Kept from before the request: if this is 3 and the window hides, showing becomes 4 and
        // the answer no longer matches. A null answer counts as an empty ranking.
        var asked = showing;
        GameStart.Instance.PlayerHttpService.RequestRankingData(players =>
        {
            if (asked == showing && !listView.IsDestroyed)
            {
                ShowRanking(players ?? []);
            }
        });
    }

    public override void Hide()
    {
        base.Hide();
        showing++;
        // Items must be empty before the reload, so that the list counts no rows and lets the old
        // ones go.
        Items.Clear();
        listView.Reload();
        MyItemModel = null;
        isInitialMyItem = false;
        myRankingItem.Node.Active = false;
        ReleaseOpener();
    }

    public override void ReleaseOpener() => OnWindowHide?.Invoke();

    private static string OrElse(string text, string fallback) => text != "" ? text : fallback;

    /// <summary>
    /// The level being played is not yet won: level 8 gives 7, and level 1, 0 or less gives 0.
    /// </summary>
    private static int LevelsWon(int playerLevel) => Math.Max(playerLevel, 1) - 1;

    private void ShowRanking(List<RankingPlayerInfo> players)
    {
        LoadingVisible = false;
        Items.AddRange(players.Select((player, index) => RowOf(player, rank: index + 1)));
        // If several rows match the player's ids, the lowest one is pinned; if none does, a row is
        // added at the end, so the model is not null from here on.
        MyItemModel = Items.FindLast(row => row.IsMySelf) ?? AppendOwnRow();
        listView.Reload();
        listView.ScrollTo(0);
        myRankingItem.InitialView(MyItemModel);
        // Read only after the reload and the scroll, since FillRow sets the flag while the list
        // fills its first rows.
        myRankingItem.Node.Active = !isInitialMyItem;
    }

    private RankingItemModel RowOf(RankingPlayerInfo player, int rank)
    {
        var isOwn = IsOwn(player.userId);
        return new RankingItemModel(
            UserID: OrElse(player.userId, $"{rank}"),
            IsMySelf: isOwn,
            RankNo: rank,
            HeadUrl: isOwn ? PlayerHeads.Own(PlayerManager) : player.head,
            PlayerName: isOwn
                ? OrElse(PlayerManager.GetPlayerNick(), this.GetLocalText(OwnNameId))
                : OrElse(player.nick, this.GetLocalText(StrangerNameId)),
            PlayerLevelNum: LevelsWon(player.playLevel));
    }

    private RankingItemModel AppendOwnRow()
    {
        // One past the last fetched row, not a true rank: after 50 players it is 51, which
        // RankingItem shows as "50+".
        var rank = Items.Count + 1;
        Items.Add(new RankingItemModel(
            UserID: OrElse(PlayerManager.PlayerData.user_id, $"{rank}"),
            IsMySelf: true,
            RankNo: rank,
            HeadUrl: PlayerHeads.Own(PlayerManager),
            PlayerName: this.GetLocalText(OwnNameId),
            PlayerLevelNum: LevelsWon(PlayerManager.GetPlayerLevel())));
        return Items[^1];
    }

    /// <summary>The server publishes digests, since an id is the key to its save.</summary>
    private bool IsOwn(string digest) => new[] { PlayerManager.PlayerData.user_id, PlayerManager.PlayerData.distinct_id }
        .Any(id => id != "" && MatchGameUtil.GetMD5Str(id) == digest);

    /// <summary>
    /// The count is tested first because Hide empties Items before reloading, and a row hidden then
    /// has an index that no longer exists. A player alone in the list needs no pinned copy.
    /// </summary>
    private bool IsOwnAmongOthers(int index) => Items.Count >= 2 && Items[index].IsMySelf;

    private void FillRow(int index, Node row)
    {
        row.Get<RankingItem>()!.InitialView(Items[index]);
        // Only ever adds to the flag, so a later row of another player does not clear it.
        isInitialMyItem |= Items[index].IsMySelf;
    }

    private void OnRowShown(int index, ListEdge edge)
    {
        if (IsOwnAmongOthers(index))
        {
            myRankingItem.Node.Active = false;
        }
    }

    private void OnRowHidden(int index, ListEdge edge)
    {
        // A row that leaves over the start edge lies above the view, where the copy is not wanted;
        // leaving by another edge pins it.
        if (edge != ListEdge.Start && IsOwnAmongOthers(index))
        {
            myRankingItem.Node.Active = true;
        }
    }
}
