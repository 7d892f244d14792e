namespace Tallowmere.Tools;

/// <summary>
/// The daily collection: its window popping up, its button with the reward shown, its place under the level start
/// window, and the success window's flight and bar.
/// </summary>
internal static class CollectionShots
{
    private static readonly DateTime Monday = new(2027, 3, 1, 10, 0, 0);

    public static void Take(Studio studio)
    {
        using (var game = TestGame.As(
            Player(subTask: 3, collected: 5) with { DailyCollectionSeen = false }, new GameSettings(), now: Monday))
        {
            game.Root.GetReward(KnapsackItemType.DoubleCollection, 30, 40, "shot");
            game.UntilShown<TreasureView>();
            game.Run(1);
            studio.Snap("window");
            game.Click(game.Find<TreasureView>()!.closeBtn);
            game.UntilHome();
            game.Click(game.Find<CollectionActivityItemView>()!.openRewardButton);
            game.Run(0.5f);
            studio.Snap("home");
            game.OpenCurrentLevel();
            game.Run(1);
            studio.Snap("level");
        }

        // A player who has yet to reach the other events finds the entry at the top of its column.
        using (var game = TestGame.As(Player(subTask: 0, collected: 2) with { Level = 25 }, new GameSettings(), now: Monday))
        {
            game.UntilHome();
            game.Click(game.Find<CollectionActivityItemView>()!.openRewardButton);
            game.Run(0.5f);
            studio.Snap("home-top");
        }

        using (var game = TestGame.As(Player(subTask: 0, collected: 2), new GameSettings(), now: Monday))
        {
            game.UntilHome();
            game.EnterCurrentLevel(TestGame.OneMoveLevel);
            var success = game.WinLevel();
            game.RunUntil(() => success.dailyCollectReward.rewardGo.Active);
            game.Run(0.6f);
            studio.Snap("flight");
            game.RunUntil(() => success.viewModel.ContinueVisible, seconds: 30);
            studio.Snap("success");
        }

        // Tuesday's run ends at midnight while the pieces fly: the entry ends on Wednesday's new run.
        using (var game = TestGame.As(Player(subTask: 0, collected: 2), new GameSettings(),
            now: Monday.AddDays(1).AddHours(13).AddMinutes(59).AddSeconds(40)))
        {
            game.UntilHome();
            game.EnterCurrentLevel(TestGame.OneMoveLevel);
            var success = game.WinLevel();
            game.RunAcross(game.NextMidnight);
            game.RunUntil(() => success.viewModel.ContinueVisible, seconds: 30);
            studio.Snap("success-midnight");
        }
    }

    /// <summary>Monday's run, collecting the stars won.</summary>
    private static TestPlayer Player(int subTask, int collected) => new(40)
    {
        Edit = data =>
        {
            var record = data.userDailyCollect;
            (record.GetTaskID, record.TargetIdIndex, record.LastCollectionDate) = (1, 1, Clock.Now);
            (record.GetSubTaskIndex, record.TargetNum) = (subTask, collected);
        },
    };
}
