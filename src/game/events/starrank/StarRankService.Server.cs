using System.Text.Json;

namespace Q.Framework.MatchGame;

// The list on the game server: joining it, uploading the total and reading the list back.
public sealed partial class StarRankService
{
    private const int AcceptedCode = 1;
    private const int RewardedPlaces = 10;

    /// <summary>The query on its way, or null. One asked for another player or period does not hold up a new one.</summary>
    private RequestKey? pendingQuery;

    /// <summary>A query for the current player, period and list is on its way.</summary>
    public bool IsRequestRankList => pendingQuery is { } pending && pending == Asked(rankId);

    /// <summary>
    /// Joins a list of the period with the saved points; the reply is the list. A join that the server did not take for
    /// now goes again as an upload of the total does.
    /// </summary>
    public void JoinStarRank()
    {
        var asked = Asked("");
        totalOwed.Cancel();
        playerHttpService.JoinStarRanking(asked.UserId, ToMilliseconds(activityStartDateTime),
            ToMilliseconds(activityEndDateTime), Payload(), (ServerAnswer answer) =>
            {
                if (asked == Asked(""))
                {
                    Settle(answer);
                }

                OnListReply(asked, answer.Text);
            });
    }

    /// <summary>
    /// Uploads the saved total, which the server keeps as it is; a success reads the list again. One that the server did
    /// not take for now (no answer, a go-between's page, a server not ready) goes again by the pause, or once the server
    /// takes another request, while the same list collects: the whole total each time, of which the server keeps the larger.
    /// </summary>
    public void SaveStarNum()
    {
        var asked = Asked(rankId);
        totalOwed.Cancel();
        playerHttpService.SaveStarRankData(asked.UserId, rankId, Payload(), (answer, saved) =>
        {
            if (asked != Asked(rankId))
            {
                return;
            }

            Settle(answer);
            if (saved)
            {
                QueryStarRank();
            }
        });
    }

    /// <summary>Asks for the joined list, unless a query is on its way or no list is joined.</summary>
    public void QueryStarRank()
    {
        if (IsRequestRankList || rankId == "")
        {
            return;
        }

        var asked = Asked(rankId);
        pendingQuery = asked;
        playerHttpService.QueryStarRankById(rankId, text => OnListReply(asked, text));
    }

    /// <summary>Reads a list reply into the sorted list with the player's own row and each place's reward.</summary>
    public void AnalysisStarRankInfo(string? json)
    {
        if (Read(json) is not { code: AcceptedCode, data: { } data })
        {
            return;
        }

        rankId = data.listId ?? "";
        playerManager.SetStarRankId(rankId);
        oldMyRankNo = mySelfRankNo;
        var list = (data.userArray ?? []).Select(row => new StarRankItemInfo
        {
            userId = row.md5UserId ?? "",
            nickname = row.nickname ?? "",
            headUrl = row.avatarUrl ?? "",
            starNum = row.starNum,
            timer = row.timer,
        }).ToList();
        list.Sort(StarRankItemInfo.Order);

        var own = MatchGameUtil.GetMD5Str(playerManager.GetUserId());
        var count = 0;
        var listed = int.MaxValue;
        for (var index = list.Count - 1; index >= 0; index--)
        {
            var row = list[index];
            if (row.userId == own)
            {
                mySelfRankNo = index;
                listed = row.starNum;
                (row.headUrl, row.nickname) = (PlayerHeads.Own(playerManager), playerManager.GetPlayerNick());
            }

            row.rewardInfo = GetRewardInfo(index, ref count);
        }

        rankList = list;
        ActivityRankDataChange?.Invoke(this);

        // An upload that never reached the server (no answer, a go-between's page, a game closed or killed first) shows
        // as a list that holds fewer points than were saved: the whole total goes again, of which the server keeps the
        // larger, so that the points of the collect phase are on the list whether or not another win follows.
        if (IsOpenCollect && listed < GetCollectStarNum())
        {
            SaveStarNum();
        }
    }

    /// <summary>
    /// The reward of a place: the best ten places are paid, and a short list pays as the bottom of a full one, so that
    /// its first gets what the tenth of ten would if it were alone.
    /// </summary>
    public StarRankRewardInfo? GetRewardInfo(int rankNo, ref int count)
    {
        if (rankNo >= RewardedPlaces)
        {
            return null;
        }

        var reward = (isSeafaringFestival ? FestivalRewards : Rewards)[count];
        count++;
        return reward;
    }

    /// <summary>Whether the list holds the player at the kept index, and that place is paid.</summary>
    public bool IsExistMyReward() =>
        rankList is { } list
        && mySelfRankNo < list.Count
        && list[mySelfRankNo].userId == MatchGameUtil.GetMD5Str(playerManager.GetUserId())
        && list[mySelfRankNo].rewardInfo is not null;

    private static long ToMilliseconds(DateTime time) => TimeUtil.ConvertDateTimeToInt(time);

    /// <summary>A reply the server garbled is treated as one it refused.</summary>
    private static StarRankHttpData? Read(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize(json, StarRankJson.Default.StarRankHttpData);
        }
        catch (Exception cause) when (RecordText.IsUnreadable(cause))
        {
            Log.Warning($"A star-rank list could not be read: {cause.Message}");
            return null;
        }
    }

    /// <summary>Whom, which period and which list a request was asked for; a join asks for no list.</summary>
    private RequestKey Asked(string listId) => new(playerManager.GetUserId(), activityEndDateTime, listId);

    /// <summary>
    /// A reply that comes after the player or the period changed answers a question nobody asks any more: its list would
    /// restore rows and rewards that were settled. It is dropped; so is a list other than the one asked for.
    /// </summary>
    private void OnListReply(RequestKey asked, string? text)
    {
        if (pendingQuery == asked)
        {
            pendingQuery = null;
        }

        var isQuery = asked.ListId != "";
        if (asked != Asked(isQuery ? rankId : "")
            || (isQuery && Read(text) is { data.listId: { } answered } && answered != asked.ListId))
        {
            Log.Info("A star-rank list asked for another player, period or list came late and is dropped.");
            return;
        }

        AnalysisStarRankInfo(text);
    }

    /// <summary>Whether the total is owed again: only while what was sent may still be taken later.</summary>
    private void Settle(ServerAnswer answer)
    {
        if (answer.MayBeTakenLater)
        {
            totalOwed.Failed(answer);
        }
        else
        {
            totalOwed.Passed();
        }
    }

    /// <summary>
    /// The total owed goes again, by a join while no list is known, unless the competition collects no more for this
    /// player.
    /// </summary>
    private void SaveOwedTotal()
    {
        if (!IsOpenCollect || !isCanJoinStarRank)
        {
            return;
        }

        if (rankId != "")
        {
            SaveStarNum();
        }
        else if (GetCollectStarNum() > 0)
        {
            JoinStarRank();
        }
    }

    private string Payload() => JsonSerializer.Serialize(
        new StarRankSaveData { starNum = playerManager.GetStarRankCollectNum(), timer = ToMilliseconds(Clock.Now) },
        StarRankJson.Default.StarRankSaveData);

    private readonly record struct RequestKey(string UserId, DateTime PeriodEnd, string ListId);
}
