namespace Q.Framework.MatchGame;

/// <summary>
/// The weekly competition's strip on the success window: the standings as cards with the player's own among them, and,
/// after a first win that moved the player up, the climb from the place before the win to the place now.
/// </summary>
public sealed class SuccessStarRankPart : SuccessPart
{
    public static readonly Vector2 ItemSize = new(130, 196);

    private const int OwnNameId = 1002;
    private const int StrangerNameId = 1005;
    private const float PassedCardsSeconds = 0.5f;

    /// <summary>How many cards stand before the player's when the strip is brought to it.</summary>
    private const int CardsBeforeOwn = 2;

    private readonly List<SuccessStarRankItemModel> items = [];
    private RecyclingList listView = null!;
    private SuccessStarRankItemModel? myStarRankViewModel;
    private SuccessStarRankItem? myStarRankItem;
    private bool isPlayStarRankAnim;

    /// <summary>While the climb runs, the player's list card stays hidden under the floating one.</summary>
    private bool isOpenStarRankAnim;

    private SuccessViewModel result = null!;

    public SuccessStarRankStrip Strip { get; private set; } = null!;

    public override bool IsOverPanel => true;

    /// <summary>The cards in list order.</summary>
    public IReadOnlyList<SuccessStarRankItemModel> Items => items;

    private SuccessStarRankMoveEntry StarRankMoveEntry => Strip.MoveEntry;

    /// <summary>The card that floats over the list while the climb runs.</summary>
    private SuccessStarRankItem MyStarRankItem => Strip.Floating;

    private EliminateStatisticsData Statistics => result.statisticsData;

    private bool StarRankVisible
    {
        get => result.OverPanelVisible;
        set => result.OverPanelVisible = value;
    }

    private static GameStart Root => GameStart.Instance;

    private static StarRankService StarRank => Root.StarRankService;

    public override void AddTo(Popup popup) => Strip = SuccessStarRankTemplate.Build(popup.Root);

    public override void Bind(Bindings<SuccessViewModel> bind)
    {
        listView = Strip.List;
        listView.FillItem = OnFillItem;
        listView.ItemSize = _ => ItemSize;
        listView.ItemCount = () => items.Count;
        (listView.ItemShown, listView.ItemHidden) = (null, null);
        bind.Active(Strip.Root, vm => vm.OverPanelVisible);

        // The won level counted for the seafaring festival: the strip wears its look.
        bind.Active(Strip.Backgrounds[0], vm => !vm.statisticsData.isSeafaringFestival);
        bind.Active(Strip.Backgrounds[1], vm => vm.statisticsData.isSeafaringFestival);
        bind.Text(Strip.FestivalTitle, _ => StarRankTexts.Text(StarRankTexts.FestivalTitle));
    }

    public override void Show(SuccessViewModel result)
    {
        this.result = result;
        StarRankMoveEntry.SetStartPosition();
    }

    public override void OnStarsLanding() => ShowStarRank();

    public override Steps AfterStars() => PlayStarRankAnim();

    public override void Hide() => ClearItem();

    /// <summary>The strip comes after an ordinary level while the competition collects and its list holds anyone.</summary>
    private void ShowStarRank()
    {
        StarRankVisible = Statistics.levelSetupInfo.LevelType == EliminateLevelType.OrdinaryLevel
            && StarRank.IsOpenCollect
            && StarRank.RankList is { Count: > 0 };
        isPlayStarRankAnim = false;
        myStarRankItem = null;
        RefreshRanking(StarRank);
        if (StarRankVisible)
        {
            StarRankMoveEntry.PlayMoveAnim();
        }
        else
        {
            StarRankMoveEntry.SetStartPosition();
        }
    }

    /// <summary>
    /// Fills the cards from the standings. After a first win that moved the player up, the player's card is put back to
    /// the place before the win, and every player it passed one place up, so that the climb can be played from there.
    /// </summary>
    private void RefreshRanking(StarRankService service)
    {
        if (!StarRankVisible)
        {
            return;
        }

        var own = 0;
        AddItems(service, ref own);
        if (Statistics.isUpgraded && service.OldMyRankNo > 0 && service.MySellfRankNo < service.OldMyRankNo
            && myStarRankViewModel is { } mine)
        {
            var previousRank = service.OldMyRankNo + 1;
            for (var index = own + 1; index < items.Count; index++)
            {
                if (items[index].RankNo <= previousRank)
                {
                    isPlayStarRankAnim = true;
                    items[index].RankNo--;
                    mine.RankNo++;
                    (items[index], items[own]) = (items[own], items[index]);
                    own = index;
                }
            }
        }

        listView.Reload();
        if (items.Count > 0)
        {
            listView.ScrollTo(Math.Max(own - CardsBeforeOwn, 0));
        }
    }

    /// <summary>Appends a card for every row of the standings; <paramref name="own"/> becomes the player's index, or 0.</summary>
    private void AddItems(StarRankService service, ref int own)
    {
        var myUserId = MatchGameUtil.GetMD5Str(Root.PlayerManager.GetUserId());
        foreach (var (index, info) in (service.RankList ?? []).Index())
        {
            AddItem(index + 1, myUserId, info);
            if (items[^1].IsMySelf)
            {
                own = index;
            }
        }
    }

    private void AddItem(int rankNo, string myUserId, StarRankItemInfo info)
    {
        if (info.userId == myUserId)
        {
            myStarRankViewModel = GetMySelfItem(rankNo, info);
            items.Add(myStarRankViewModel);
            return;
        }

        items.Add(new SuccessStarRankItemModel
        {
            UserID = OrElse(info.userId, $"{rankNo}"),
            PlayerName = OrElse(info.nickname, StarRankTexts.Text(StrangerNameId)),
            RankNo = rankNo,
            StarNum = info.starNum,
            HeadUrl = info.headUrl,
            IsSeafaringFestival = Statistics.isSeafaringFestival,
        });
    }

    /// <summary>The player's card, from the player's row or, with none, from what the game keeps.</summary>
    private SuccessStarRankItemModel GetMySelfItem(int rankNo, StarRankItemInfo? info) => new()
    {
        IsMySelf = true,
        UserID = OrElse(info is null ? Root.PlayerManager.GetUserId() : info.userId, $"{rankNo}"),
        PlayerName = OrElse(info?.nickname, StarRankTexts.Text(OwnNameId)),
        StarNum = info?.starNum ?? Root.PlayerManager.GetStarRankCollectNum(),
        HeadUrl = info?.headUrl ?? "",
        RankNo = rankNo,
        IsSeafaringFestival = Statistics.isSeafaringFestival,
    };

    private static string OrElse(string? text, string fallback) => string.IsNullOrEmpty(text) ? fallback : text;

    /// <summary>Empties the strip; a climb cut short by the window's hiding leaves no card hidden or floating.</summary>
    private void ClearItem()
    {
        EmptyItems();
        isOpenStarRankAnim = false;
        MyStarRankItem.Hide();
        listView.Reload();
    }

    /// <summary>No card is left to stand for the player, nor to draw an entry of the old list.</summary>
    private void EmptyItems()
    {
        items.Clear();
        (myStarRankViewModel, myStarRankItem) = (null, null);
    }

    private void OnFillItem(int index, Node row)
    {
        if (index >= items.Count)
        {
            return;
        }

        var card = row.Get<SuccessStarRankItem>()!;
        var model = items[index];

        // The card leaves the entry it drew before, so that no entry moves a card that shows another.
        if (card.ViewModel is { } former && former.RankItem == card)
        {
            former.RankItem = null;
        }

        if (myStarRankItem == card)
        {
            myStarRankItem = null;
        }

        card.InitialView(model);
        model.RankItem = card;
        if (model.IsMySelf)
        {
            myStarRankItem = card;
        }

        if (model.IsMySelf && isOpenStarRankAnim)
        {
            card.Hide();
        }
        else
        {
            card.Show();
        }
    }

    /// <summary>
    /// The climb: the player's card lifts out of its old place, the standings of now replace those before the win, and
    /// the card either rides the strip as it scrolls to the new place or, when the strip need not scroll, waits while the
    /// passed cards slide down one place each; then it settles into its new place.
    /// </summary>
    private Steps PlayStarRankAnim()
    {
        var service = StarRank;

        // The upload's answer came after the strip was filled: the standings it brought are shown instead.
        if (service.IsOpenCollect && myStarRankViewModel is { } shown
            && Root.PlayerManager.GetStarRankCollectNum() != shown.StarNum)
        {
            EmptyItems();
            RefreshRanking(service);
            yield return Wait.Frame;
        }

        if (!isPlayStarRankAnim || myStarRankItem is not { } oldCard || myStarRankViewModel is not { } before)
        {
            yield break;
        }

        isOpenStarRankAnim = true;
        oldCard.Hide();
        var oldRankNo = before.RankNo;
        MyStarRankItem.InitialView(before);
        MyStarRankItem.Node.WorldPosition = oldCard.GetItemPosition();
        MyStarRankItem.Show();
        yield return Wait.For(MyStarRankItem.PlayChangeAnim());

        EmptyItems();
        var own = 0;
        AddItems(service, ref own);
        if (myStarRankViewModel is { } now)
        {
            MyStarRankItem.SetRankNo(now.RankNo);
        }

        myStarRankItem = null;
        listView.Reload();

        // The strip was brought to the old place as RefreshRanking did it, so the scroll begins where the strip stands.
        var newFront = Math.Max(service.MySellfRankNo - CardsBeforeOwn, 0);
        var oldFront = Math.Max(oldRankNo - 1 - CardsBeforeOwn, 0);
        if (myStarRankItem is null
            || (listView.ProgressOf(newFront) != listView.ProgressOf(oldFront) && listView.RowObjectCount < items.Count))
        {
            yield return Wait.For(listView.Scroll(oldFront, newFront));
            if (myStarRankItem is not { } landed)
            {
                isOpenStarRankAnim = false;
                MyStarRankItem.Hide();
                yield break;
            }

            yield return Wait.For(MyStarRankItem.PlayBackAnim(landed.GetItemPosition()));
        }
        else
        {
            var newRankNo = myStarRankViewModel!.RankNo;
            if (newRankNo == 1)
            {
                listView.ScrollTo(0);
            }

            yield return Wait.For(PlayStarRankItemMoveAnim(newRankNo, oldRankNo));
            if (myStarRankItem is { } target)
            {
                yield return Wait.For(MyStarRankItem.PlayBackAnim(target.GetItemPosition()));
            }
        }

        isOpenStarRankAnim = false;
        myStarRankItem?.Show();
        MyStarRankItem.Hide();
    }

    /// <summary>Each passed card starts where the card above it stands and slides down into its own place.</summary>
    private Steps PlayStarRankItemMoveAnim(int myRankNo, int oldRankNo)
    {
        for (var index = oldRankNo - 1; index >= myRankNo; index--)
        {
            if (index > 0 && index < items.Count && items[index].RankItem is { } card && items[index - 1].RankItem is { } above)
            {
                card.PlayMoveTarget(above.GetItemPosition());
            }
        }

        yield return Wait.Seconds(PassedCardsSeconds);
    }
}
