/*
 * Turns the service's ranking into row models, feeds them to a recycling list and decides when the
 * pinned copy shows. Init must come first, since it stores the list and wires its callbacks.
 * RefreshRanking appends, so ClearItem has to empty the rows before a later refresh. The rows, the
 * own row's model and isInitialMyItem are shared with the callbacks, which run as rows are filled,
 * shown and hidden.
 */
namespace Q.Framework.MatchGame;

/// <summary>
/// The competition's list as every list window shows it: the service's rows in place order, the player's own among them
/// (or below the last when the server has not listed the player), and a pinned copy of it while it is out of sight.
/// </summary>
public sealed class StarRankList(Vector2 rowSize)
{
    private const int OwnNameId = 1002;
    private const int StrangerNameId = 1005;

    private RecyclingList listView = null!;
    private StarRankItem myRankingItem = null!;
    /// <summary>
    /// True once the own row has been filled since the last ClearItem; a refresh then leaves the
    /// pinned copy as it is.
    /// </summary>
    private bool isInitialMyItem;

    public List<StarRankItemModel> Items { get; } = [];

    public StarRankItemModel? MyItemModel { get; private set; }

    private static GameStart Game => GameStart.Instance;

    public void Init(RecyclingList listView, StarRankItem myRankingItem)
    {
        this.listView = listView;
        this.myRankingItem = myRankingItem;
        listView.ItemCount = () => Items.Count;
        listView.ItemSize = _ => rowSize;
        listView.FillItem = OnFillItem;
        listView.ItemShown = OnItemShowFunc;
        listView.ItemHidden = OnItemHideFunc;
    }

    public void RefreshRanking(StarRankService service)
    {
        // Rows are matched by the MD5 of the player's id, not by the id itself.
        var own = MatchGameUtil.GetMD5Str(Game.PlayerManager.GetUserId());
        foreach (var (index, info) in (service.RankList ?? []).Index())
        {
            AddItem(index + 1, own, info);
        }

        // No row matched, so the player is appended after the last: with 50 listed rows the place
        // is 51, with none it is 1. The points come from the player manager, and the row has no
        // reward.
        if (MyItemModel is null)
        {
            var rank = Items.Count + 1;
            var id = Game.PlayerManager.PlayerData.user_id;
            MyItemModel = new StarRankItemModel(OrElse(id, $"{rank}"), true, rank, "", Text(OwnNameId),
                Game.PlayerManager.GetStarRankCollectNum(), null);
            Items.Add(MyItemModel);
        }

        listView.Reload();
        listView.ScrollTo(0);
        myRankingItem.InitialView(MyItemModel);
        // Tested after the reload and the scroll to the top, because filling the own row is what
        // sets the flag.
        if (!isInitialMyItem)
        {
            myRankingItem.Show();
        }
    }

    public void ClearItem()
    {
        // The rows go before the reload, so a hide callback during it finds no own row and cannot
        // bring the pinned copy back.
        Items.Clear();
        MyItemModel = null;
        isInitialMyItem = false;
        listView.Reload();
        myRankingItem.Hide();
    }

    private static string Text(int id) => Game.LanguageService.GetLocalText(id);

    private static string OrElse(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    private void AddItem(int rankNo, string myUserId, StarRankItemInfo info)
    {
        var isOwn = info.userId == myUserId;
        var model = new StarRankItemModel(
            UserID: OrElse(info.userId, $"{rankNo}"),
            IsMySelf: isOwn,
            RankNo: rankNo,
            HeadUrl: info.headUrl,
            PlayerName: OrElse(info.nickname, Text(isOwn ? OwnNameId : StrangerNameId)),
            StarNum: info.starNum,
            Reward: info.rewardInfo?.ToReward());
        if (isOwn)
        {
            MyItemModel = model;
        }

        Items.Add(model);
    }

    /// <summary>
    /// The upper bound covers an index reported after the rows were cleared. A lone own row does
    /// not toggle the pinned copy.
    /// </summary>
    private bool IsOwnAmongOthers(int index) => Items.Count >= 2 && index < Items.Count && Items[index].IsMySelf;

    private void OnFillItem(int index, Node row)
    {
        if (index < Items.Count)
        {
            row.Get<StarRankItem>()!.InitialView(Items[index]);
            isInitialMyItem |= Items[index].IsMySelf;
        }
    }

    private void OnItemShowFunc(int index, ListEdge edge)
    {
        if (IsOwnAmongOthers(index))
        {
            myRankingItem.Hide();
        }
    }

    /// <summary>Only a row that leaves across the bottom brings the pinned copy back.</summary>
    private void OnItemHideFunc(int index, ListEdge edge)
    {
        if (edge != ListEdge.Start && IsOwnAmongOthers(index))
        {
            myRankingItem.Show();
        }
    }
}
