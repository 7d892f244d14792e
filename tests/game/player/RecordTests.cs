/*
 * Checks the text forms in which a player's record travels to the server and rests in the local
 * store. A record is turned into a map from kind number to text with ToDataString and read back
 * with ToPlayerData, and the tests compare the results as JSON or against literal texts. Those
 * literals, with the list of store keys, pin the format: existing saves hold the same texts, so a
 * literal that has to change means old saves read differently. Filled builds by reflection the
 * record for the round trip, so a new public field is covered without a change here.
 */
using System.Reflection;
using System.Text.Json;

namespace Tallowmere.Game.Tests;

public sealed class RecordTests
{
    [Fact]
    public void Every_field_of_every_kind_survives_the_record_map_and_the_local_store()
    {
        // Gives the local store used below an empty start.
        using var game = TestGame.Empty();
        var counter = 0;
        var data = (PlayerData)Filled(typeof(PlayerData), ref counter);

        var received = new PlayerData();
        PlayerData.ToPlayerData(PlayerData.ToDataString(data), received);
        Assert.Equal(RecordText.ToJson(data), RecordText.ToJson(received));

        // Saving and loading go through separate services, so the value has to come from the store
        // and not from one service's memory. The Apple login flag is cleared only after the save:
        // it was stored as true and is expected back as false.
        new PlayerPrefService().SetPlayerData(data);
        data.isAppleLogin = false;
        Assert.Equal(RecordText.ToJson(data), RecordText.ToJson(new PlayerPrefService().GetPlayerData()));
    }

    /// <summary>
    /// The kinds that saves hold today; a kind added later comes after them, and is pinned by none of these tests.
    /// </summary>
    private const int StoredKinds = 32;

    [Fact]
    public void Every_kind_has_one_record_under_the_key_that_stores_keep()
    {
        Assert.Equal(PlayerData.AllKinds, SavedRecords.All.Select(record => record.Kind));
        // A key's position, counted from zero, is its kind's number in the server map: PlayerLevel
        // stands at 6, and the next test reads the level from member "6". A dash stands for a kind
        // without a store key.
        Assert.Equal(
            "LastTime_UserChangeData UserID DistinctID AccountID UserNick UserHead PlayerLevel LevelWinScore LevelData LifeData "
            + "KnapsackData LotteryData FreeCoinsData DailyCollectData CollectKeyData PiggyBankData CandyPassData TimeBundleData "
            + "DailyBonusData BuyRemoveAds UserSpendMoney TrackEventRecord UserAdsRecord UserAgreePrivacy UserRateData "
            + "UserStarRankData ShopVideoData UserStrategyData UserTradeUnionData UserLuckyDive - UserAdventureIsland",
            string.Join(' ', SavedRecords.All.Take(StoredKinds).Select(record => record.Key ?? "-")));

        // A second record for a kind that already has one must make the check throw and name that
        // kind, even though its key is new.
        var twice = SavedRecord.Of(
            UserDataType.UserLottery, "Other", data => ref data.playerLevel, RecordText.ToInt, RecordText.Of);
        Assert.Contains("record kind UserLottery",
            Assert.Throws<InvalidOperationException>(() => SavedRecords.Check(SavedRecords.All.Append(twice))).Message);
    }

    [Fact]
    public void Records_keep_the_text_forms_that_saves_and_the_server_rely_on()
    {
        // Values are picked to show their slot: in the ads record 7, 10 and 18 land at indexes 7,
        // 10 and 18, the date as its bare tick count.
        var data = new PlayerData { playerLevel = 12, buyRemoveAds = true };
        data.userLevelScore.levelWinStarNum = [3, 0, 2, 27];
        data.userStrategyData = new() { paymentNum = 1, loginNum = 3, continueWinLevel = -4, goldCoinBeforPayment = 5 };
        data.userCandyPass.UnlockFreeReward = [3, 5];
        data.userAdsData = new() { intervalTime = 7, LastPlayGameGiftAdTime = new DateTime(10), PlayGameGiftAdCount = 18 };
        data.userTrackEventRecord.record["k"] = new() { eventKey = "k", trackTimes = 2, trackDateTicks = 9 };

        var map = JsonElement.Parse(PlayerData.ToDataString(data));
        string Text(string kind) => MatchGameUtil.GZipDecompressString(map.GetProperty(kind).GetString());
        string Element(string kind, int index) => JsonElement.Parse(Text(kind)).GetProperty("datas")[index].GetString()!;

        Assert.Equal(
            Enumerable.Range(0, StoredKinds).Select(kind => $"{kind}"),
            map.EnumerateObject().Take(StoredKinds).Select(member => member.Name));
        Assert.Equal(("12", "\"1\""), (map.GetProperty("6").GetRawText(), map.GetProperty("19").GetRawText()));
        // Stars take one character per level: 3, 0, 2 and 27 give d, a, c and B.
        Assert.Equal("dacB", Text("7"));
        Assert.Equal("""{"datas":["1","0","0","3","-4","5","0","0"]}""", Text("27"));
        Assert.Equal(("[3,5]", "[]"), (Element("16", 2), Element("16", 3)));
        Assert.Equal(("7", "10", "18"), (Element("22", 7), Element("22", 10), Element("22", 18)));
        Assert.Equal("""{"k":{"eventKey":"k","trackTimes":2,"trackDateTicks":9}}""", Text("21"));
    }

    [Fact]
    public void Texts_of_older_and_newer_versions_load()
    {
        var shortLife = MatchGameUtil.GZipCompressString("""{"datas":["1","4","true"]}""");
        var longRate = MatchGameUtil.GZipCompressString("""{"datas":["1","33","spare"]}""");
        var data = new PlayerData { userNick = "old", userSpendMoney = 99 };

        // Covers a null nick, which becomes empty, a level given as a string, a life list with too
        // few entries, a rate list with one too many, an empty text and an unknown kind. Spent
        // money is not in the map, so its 99 stays.
        PlayerData.ToPlayerData($$"""{"4":null,"6":"12","9":"{{shortLife}}","24":"{{longRate}}","10":"","999":"?"}""", data);

        Assert.Equal(
            ("", 12, 99, 33), (data.userNick, data.playerLevel, data.userSpendMoney, data.userRateData.lastOpenRateLevel));
        Assert.Equivalent(new PlayerLifeData { LifeFirstAdd = true, LifeNum = 4 }, data.userLife);
    }

    /// <summary>A value in which no two fields are alike, so that a lost or swapped one shows.</summary>
    private static object Filled(Type type, ref int counter)
    {
        // Keeps list numbers between 0 and 25, while the counter itself goes on rising. Longs
        // start above the int range so that narrowing shows, and strings carry a quote and a
        // non-ASCII character to try the escaping.
        var number = ++counter % 26;
        object? plain = Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => counter,
            TypeCode.Int64 => (long)int.MaxValue + counter,
            TypeCode.Boolean => true,
            TypeCode.DateTime => new DateTime(2026, 1, 1).AddTicks(counter),
            TypeCode.String => $"\"文{counter}",
            _ when type == typeof(List<int>) => new List<int> { number, 0 },
            _ => null,
        };
        if (plain is not null)
        {
            return plain;
        }

        // A dictionary gets one entry, and other types have their public instance fields filled in
        // turn; properties keep their defaults. The type needs a parameterless constructor, and
        // one with a field of its own type would recurse without end.
        var value = Activator.CreateInstance(type)!;
        (value as System.Collections.IDictionary)?.Add("key", Filled(type.GenericTypeArguments[1], ref counter));
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            field.SetValue(value, Filled(field.FieldType, ref counter));
        }

        return value;
    }
}
