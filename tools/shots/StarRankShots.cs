namespace Tallowmere.Tools;

/// <summary>
/// The weekly competition: its button, badge, teaser, list, rules, strip on the success window and reward in both looks,
/// a first competition's windows, and the festival's daily boxes.
/// </summary>
internal static class StarRankShots
{
    private static readonly DateTime Collecting = new(2026, 4, 14, 15, 0, 0);
    private static readonly DateTime Rewarding = new(2026, 4, 16, 9, 0, 0);
    private static readonly DateTime FestivalCollecting = new(2026, 5, 12, 15, 0, 0);
    private static readonly DateTime FestivalRewarding = new(2026, 5, 14, 9, 0, 0);

    private static readonly string[] Rivals =
        ["Mira", "Tobias", "<b>Ola</b>", "Juniper", "Kasimir", "Lena", "Ravi", "Sunniva", "Pip", "Oskar", "Wen", "Ada"];

    public static void Take(Studio studio)
    {
        Look(studio, festival: false, "", Collecting, Rewarding, (4, 4, 2));
        Look(studio, festival: true, "festival-", FestivalCollecting, FestivalRewarding, (6, 2, 1));

        // The festival's daily boxes open by themselves on its first home screen of the day.
        using (var game = TestGame.As(Player(40), new GameSettings(), now: FestivalCollecting))
        {
            var boxes = game.UntilShown<DailyVideoWindow>();
            game.Run(2);
            studio.Snap("festival-boxes");
            game.Click(boxes.boxEntrys[1].clickBtn);
            game.Run(2.5f);
            studio.Snap("festival-boxes-open");
        }

        using (var game = Listed(Collecting, place: 3, newPlayer: true, points: 30))
        {
            game.Root.UIManager.OpenStarRankNewPlayerWindow();
            game.Run(1.5f);
            studio.Snap("newplayer");
        }

        using (var game = Listed(Rewarding, place: 3, newPlayer: true, points: 30))
        {
            game.Root.UIManager.OpenStarRankNewPlayerRewardWindow();
            game.Run(1.5f);
            studio.Snap("newplayer-reward");
        }
    }

    /// <summary>The teaser, home, list, rules, level badge and reward of one look, each shot named with the prefix.</summary>
    private static void Look(
        Studio studio, bool festival, string prefix, DateTime collecting, DateTime rewarding,
        (int List, int Badge, int Reward) places)
    {
        // One level short of taking part, the home screen opens the teaser by itself.
        using (var game = TestGame.As(Player(25), new GameSettings(), now: collecting))
        {
            game.UntilShown<StarRankTipWindow>();
            game.Run(1.5f);
            studio.Snap(prefix + "teaser");
        }

        using (var game = Listed(collecting, places.List))
        {
            game.Run(1);
            studio.Snap(prefix + "home");
            game.Root.UIManager.OpenStarRankWindow(festival);
            game.Run(1.5f);
            studio.Snap(prefix + "list");
            game.Root.UIManager.OpenStarRankRuleWindow(festival);
            game.Run(1.5f);
            studio.Snap(prefix + "rules");
        }

        using (var game = Listed(collecting, places.Badge))
        {
            game.Root.MapService.OpenCurLevelWindow();
            game.Run(1.5f);
            studio.Snap(prefix + "level-badge");
            if (festival)
            {
                // A player who has paid before is offered the festival's big pack.
                game.Click(game.UntilShown<LevelWindow>().closeBtn);
                game.UntilHidden<LevelWindow>();
                game.Player.SetUserSpendMoney(199);
                game.Root.MapService.OpenCurLevelWindow();
                game.Run(1.5f);
                studio.Snap(prefix + "level-pack-paid");
            }
        }

        // A first win that lifted the player from fifth to third: the strip, the card lifted out, and the new place.
        using (var game = Listed(collecting, place: 5))
        {
            Hand(game, place: 3);
            game.Root.UIManager.OpenSuccessWindow(Won(festival));
            var window = game.UntilShown<SuccessWindow>();
            game.Run(0.9f);
            studio.Snap(prefix + "success");
            game.Run(0.8f);
            studio.Snap(prefix + "success-climb");
            game.RunUntil(() => window.continueButton.IsRunning);
            game.Run(0.5f);
            studio.Snap(prefix + "success-climbed");
        }

        using (var game = Listed(rewarding, places.Reward))
        {
            game.Root.UIManager.OpenStarRankRewardWindow(festival);
            game.Run(1.5f);
            studio.Snap(prefix + "reward");
        }
    }

    /// <summary>
    /// A player of the competition now running, among twelve rivals, the list handed to the service as the server gives
    /// it.
    /// </summary>
    private static TestGame Listed(DateTime now, int place, bool newPlayer = false, int points = 0)
    {
        var game = Home(Player(40, newPlayer), now);
        Hand(game, place, points);
        return game;
    }

    /// <summary>The player's new level, won for the first time.</summary>
    private static EliminateStatisticsData Won(bool festival) => new()
    {
        level = 39,
        levelSetupInfo = TestGame.LevelSetup(39),
        totalScore = 4820,
        twoStarScore = 3000,
        threeStarScore = 5000,
        isUpgraded = true,
        isSeafaringFestival = festival,
    };

    /// <summary>Answers the service with the rivals and the player at a place.</summary>
    private static void Hand(TestGame game, int place, int points = 0)
    {
        var service = game.Root.StarRankService;
        var own = MatchGameUtil.GetMD5Str(game.Player.GetUserId());
        var rows = Rivals.Select((name, i) => (id: MatchGameUtil.GetMD5Str(name), name, stars: 60 - i * 4)).ToList();
        var ownStars = points > 0 ? points : 61 - (place - 1) * 4;
        rows.Insert(place - 1, (own, "", ownStars));
        var userArray = string.Join(",", rows.Select((row, i) => $$"""
            {"md5UserId":"{{row.id}}","nickname":"{{row.name}}","avatarUrl":"{{i % 8 + 1}}",
             "starNum":{{(row.id == own ? ownStars : row.stars)}},"timer":{{i}}}
            """));
        game.Player.SetStarRankCollectNum(ownStars);
        service.AnalysisStarRankInfo($$$"""{"code":1,"data":{"listId":"7","userArray":[{{{userArray}}}]}}""");
    }

    /// <summary>At home, with the festival's daily boxes already seen today.</summary>
    private static TestGame Home(TestPlayer player, DateTime now)
    {
        var settings = new GameSettings { Prepare = root => root.WindowPopupCounter.AddPopupCount<DailyVideoWindow>() };
        return TestGame.As(player, settings, now: now).UntilHome();
    }

    /// <summary>
    /// A new-player competition is only ever a saved one: the record of the Monday to Wednesday period carries the
    /// flag.
    /// </summary>
    private static TestPlayer Player(int level, bool newPlayer = false) => new(level)
    {
        Edit = data =>
        {
            (data.userNick, data.userHeadUrl) = ("Tess", "4");
            if (newPlayer)
            {
                var record = data.userStarRankData;
                var monday = new DateTime(2026, 4, 13);
                (record.activityStartTime, record.activityEndTime) = (monday.AddHours(13), monday.AddDays(3).AddSeconds(-1));
                (record.activityRewardEndTime, record.rankId, record.isNewPlayer) = (monday.AddDays(3).AddHours(13), "7", true);
            }
        },
    };
}
