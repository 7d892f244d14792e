/*
 * The offers made around a level are tested here: the free gift with its moving marker, the extra
 * moves before a retry and the free prop at the start. One TestGame with a player at level 31 and
 * no coins is shared by the steps of a test and disposed after it, so the coin balance is exactly
 * what an offer paid. EnterWithUnopenedGift sets up the gift tests by moving the days on and
 * creating specials until a present exists.
 */
namespace Tallowmere.Game.Tests;

public sealed class OfferTests : IDisposable
{
    private const int Level = 31;

    private readonly TestGame game = TestGame.As(new TestPlayer(Level) { Coins = 0 });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 100)]
    [InlineData(0.5f, 200)]
    public void The_free_gift_pays_the_slot_where_the_marker_was_stopped_and_the_win_goes_on(float wait, int coins)
    {
        EnterWithUnopenedGift(TestGame.OneMoveLevel).Tap(0, 0);
        // Waits only for the window to exist, not to be ready, because the time at which the
        // marker is stopped decides the slot and therefore the coins.
        game.RunUntil(() => game.OpenWindow<FreeGiftsWindow>() is not null, seconds: 90);
        var gift = game.OpenWindow<FreeGiftsWindow>()!;
        Assert.False(gift.closeButton.IsRunning);

        // Not a click: at once, the window is still popping open.
        game.Run(wait);
        gift.viewModel.GetCommand.Execute(null);
        game.FinishVideo().CloseRewards().UntilReady<SuccessWindow>();
        Assert.Equal(coins, game.Coins);
    }

    [Theory]
    [InlineData("declined")]
    [InlineData("closed")]
    [InlineData("watched")]
    public void The_free_gift_never_saves_a_level_and_gives_no_second_try(string video)
    {
        game.Click(EnterWithUnopenedGift(TestGame.HopelessLevel).Tap(0, 2).UntilReady<NotStepWindow>().CloseBtn);
        var gift = game.UntilReady<FreeGiftsWindow>();
        game.Run(1);
        game.Click(video == "declined" ? gift.closeButton : gift.claimButton);
        // Read after the tap has stopped the marker, so it is the amount that a watched video has
        // to pay.
        var shown = gift.viewModel.RewardCoinNum;
        if (video == "closed")
        {
            game.CloseVideo();
        }
        else if (video == "watched")
        {
            game.FinishVideo().CloseRewards();
        }

        game.UntilReady<FailureWindow>();
        // The life is lost in all three cases, 5 down to 4. The coins stay at 0 unless the video
        // was watched to its end.
        Assert.Equal((video == "watched" ? shown : 0, 4), (game.Coins, game.Lives.Life));
    }

    [Fact]
    public void Giving_up_from_the_pause_offers_the_gift_first()
    {
        game.Click(EnterWithUnopenedGift(TestGame.HopelessLevel).Pause().quitBtn);
        var gift = game.UntilReady<FreeGiftsWindow>();
        game.Run(1);
        // The life is still there while the gift is open; the loss is booked only after the gift
        // has been answered.
        Assert.Equal(5, game.Lives.Life);

        game.Click(gift.closeButton);
        game.UntilReady<FailureWindow>();
        Assert.Equal(4, game.Lives.Life);
    }

    [Fact]
    public void A_continue_by_video_takes_the_place_of_the_gift()
    {
        game.Click(EnterWithUnopenedGift(TestGame.HopelessLevel).Tap(0, 2).UntilReady<NotStepWindow>().videoButton);
        game.Click(game.FinishVideo().UntilReady<VideoStepWindow>().closeBtn);
        game.UntilPlayable().LoseLevel();
        // A gift window that had been shown and hidden would be found here, so null means that the
        // offer was not made.
        Assert.Null(game.Root.UIManager.FindWindowInHideDictionary(UIWindowNameType.FreeGiftsWindow));
    }

    [Fact]
    public void A_closed_video_and_a_no_leave_the_retry_without_extra_moves()
    {
        game.Root.AdsService.OnRemoveAdEvent();
        var failure = game.EnterLevel(Level, TestGame.OneMoveLevel).UntilPlayable().LoseLevel();
        // Sets the retry counter straight to the threshold, which saves losing the level several
        // times.
        game.Root.ReStartGameTimesOnThisLaunch = MatchGameConst.ReStartTimesAppearAddStepsWindow;
        game.Click(failure.tryAgainBtn);
        game.Click(game.UntilReady<MoreStepsWindow>().claimButton);
        game.CloseVideo().Click(game.UntilReady<MoreStepsWindow>().closeButton);
        // The level's own single move and nothing on top, though a video was started.
        Assert.Equal(1, game.UntilPlayable().MovesLeft);
    }

    [Fact]
    public void With_no_row_for_the_free_prop_the_level_starts_without_the_offer()
    {
        // Parsing an empty list leaves the placement without its row, and the start must go on
        // regardless.
        game.Root.ADsData.ParseData([]);
        TestGame.MountLevel(Level, TestGame.OneMoveLevel);
        game.Root.MapService.OpenLevelWindow(Level);
        game.Click(game.UntilReady<LevelWindow>().playBtn);
        Assert.Equal(1, game.UntilPlayable().MovesLeft);
        Assert.Contains(AdPlacement.PropsGameBegin, Assert.Single(game.Log.Errors));
    }

    /// <summary>The gift comes from the third day on, with one new prop in four.</summary>
    private TestGame EnterWithUnopenedGift(string[] level)
    {
        // Two restarts of one day each bring the player to the third day, the first on which the
        // gift can come.
        game.Restart(TimeSpan.FromDays(1)).Restart(TimeSpan.FromDays(1));
        game.EnterLevel(Level, level).UntilPlayable();
        game.RunUntil(() =>
        {
            // A single creation may yield no present, so the call is repeated until one is there.
            game.Root.FreeToolService.OnSpecialCreate(new Vector2(-3, 3));
            return game.Root.FreeToolService.HavePresent;
        });
        return game;
    }
}
