namespace Tallowmere.Game.Tests;

/// <summary>A reward cell of the pass answers a tap anywhere on it, the green Claim tag on its lower edge included.</summary>
public sealed class PassRewardCellTests : IDisposable
{
    /// <summary>Six tasks unlocked, the free rewards of the first three claimed: tasks 4 to 6 wait, task 7 is locked.</summary>
    private const int Unlocked = 6;

    private TestGame game = null!;

    private CandyPassService Pass => game.Root.CandyPassService;

    public void Dispose() => game?.Dispose();

    [Fact]
    public void The_Claim_tag_claims_a_ready_reward_once_however_it_is_tapped()
    {
        var window = Open(bought: false);
        var task = Pass.GetTaskInfoByID(6)!;
        Assert.Equal(KnapsackItemType.Coin, game.Root.ItemTypeData.GetItem(task.FreeRewardPropIds.Single())!.KnapsackItemType);
        var (cell, coins) = (Cell(window, task.ID, CandyPassRewardType.Free), game.Coins + task.FreeRewardPropNums[0]);
        var waiting = Pass.UnReceiveNum;

        // The lower half of the tag hangs below the card: a double tap there claims once,
        // and later taps on the tag or the card claim nothing more.
        var tag = LowerEdgeOf(cell.rewardBtnText.Node.Parent!);
        Pointer.QueuePress(tag);
        Pointer.QueueRelease(tag);
        Pointer.QueuePress(tag);
        Pointer.QueueRelease(tag);
        game.Step(4);
        Assert.Equal((CandyPassService.EarnType.Received, waiting - 1, coins), Claimed());

        game.ClickAt(HeadlessHost.ScreenPointOf(cell.rewardBtnText.Node.Parent!));
        game.Click(cell.mainButton);
        Assert.Equal((CandyPassService.EarnType.Received, waiting - 1, coins), Claimed());
        Assert.Equal(1, window.getRewardEntry.contentTrans.Children.Count(group => group.Active));

        (CandyPassService.EarnType, int, int) Claimed() => (task.FreeActiveType, Pass.UnReceiveNum, game.Coins);
    }

    /// <summary>Whatever the tile does in each state, a tap on the tag's lower edge does the same.</summary>
    [Theory]
    [InlineData(5, CandyPassRewardType.Free, false, CandyPassService.EarnType.Received, false)]
    [InlineData(5, CandyPassRewardType.Token, true, CandyPassService.EarnType.Received, false)]
    [InlineData(5, CandyPassRewardType.Token, false, CandyPassService.EarnType.Unavailable, true)]
    [InlineData(7, CandyPassRewardType.Free, false, CandyPassService.EarnType.Unavailable, false)]
    [InlineData(7, CandyPassRewardType.Token, true, CandyPassService.EarnType.Unavailable, false)]
    public void The_tag_does_what_its_tile_does(
        int taskId, CandyPassRewardType type, bool bought, CandyPassService.EarnType state, bool offered)
    {
        var expected = (state, offered);
        Assert.Equal(expected, TapAndSee(cell => HeadlessHost.ScreenPointOf(cell.rewardTrans)));
        Assert.Equal(expected, TapAndSee(cell => LowerEdgeOf(cell.rewardBtnText.Node.Parent!)));

        (CandyPassService.EarnType, bool) TapAndSee(Func<CandyPassRewardItem, Vector2> where)
        {
            Dispose();
            var cell = Cell(Open(bought), taskId, type);
            game.ClickAt(where(cell));
            game.Run(1);
            var task = Pass.GetTaskInfoByID(taskId)!;
            var after = type == CandyPassRewardType.Free ? task.FreeActiveType : task.TokenActiveType;
            return (after, game.OpenWindow<CandyPassBuyTokenWindow>() is not null);
        }
    }

    private CandyPassWindow Open(bool bought)
    {
        game = TestGame.As(new TestPlayer(40)
        {
            Edit = data =>
            {
                var pass = data.userCandyPass;
                (pass.UnlockTaskIndex, pass.PlayAnimTaskIndex) = (Unlocked, Unlocked);
                pass.LastCollectTime = HeadlessHost.DefaultDate;
                (pass.BuyTokenReward, pass.UnlockFreeReward) = (bought, [1, 2, 3]);
            },
        });
        game.Root.UIManager.OpenCandyPassWindow();
        var window = game.UntilShown<CandyPassWindow>();
        game.RunUntil(() => window.viewModel.Interaction, seconds: 10);
        return window;
    }

    /// <summary>The cell of that task's row, which must lie in the part of the track that shows.</summary>
    private static CandyPassRewardItem Cell(CandyPassWindow window, int taskId, CandyPassRewardType type)
    {
        var row = window.listView.Views.OfType<CandyPassItemView>().Single(view => view.ViewModel!.TaskInfo.ID == taskId);
        var cell = type == CandyPassRewardType.Free ? row.freeRewardItem : row.tokenRewardItem;
        var shown = HitArea.At(HeadlessHost.ScreenPointOf(cell.rewardTrans)) == cell.mainButton;
        Assert.True(shown, $"The cell of task {taskId} is scrolled out of sight");
        return cell;
    }

    /// <summary>A point a quarter of the way up from the node's lower edge.</summary>
    private static Vector2 LowerEdgeOf(Node node)
    {
        var bounds = node.Bounds;
        var point = node.ToWorld(new Vector2(bounds.Center.X, bounds.Min.Y + bounds.Height / 4));
        return Camera.Showing(node).WorldToScreen(point);
    }
}
