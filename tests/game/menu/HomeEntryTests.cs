/*
 * Checks the buttons that stand beside the map on the home screen, through a headless game at
 * level 30 that xUnit builds anew for each test and disposes afterwards. One test takes a single
 * entry through text, badge and shake; the other compares the order and screen side of the entries
 * with their slots.
 */
namespace Tallowmere.Game.Tests;

public sealed class HomeEntryTests : IDisposable
{
    private readonly TestGame game = TestGame.AtHome(new TestPlayer(Level: 30));

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_entry_shows_a_countdown_a_badge_with_or_without_a_number_and_shakes()
    {
        var entry = game.Home.centerView.NoAds;
        entry.MainTextStr = MatchGameUtil.TimeSpanToCountdownStr(TimeSpan.FromMinutes(5));
        entry.ShowBadge(3);
        Assert.True(entry.IsBadgeShown);
        Assert.Contains("3", game.Texts(entry.Node));
        Assert.Contains("05:00", game.Texts(entry.Node));

        // Called without a number, the badge stays up but must drop the 3 left by the call before.
        entry.ShowBadge();
        Assert.True(entry.IsBadgeShown);
        Assert.Equal("", entry.badgeText!.Text);

        entry.Shake();
        Assert.True(entry.shaker!.IsPlaying);
        // One second is enough for the shake to end by itself.
        game.Run(1);
        Assert.False(entry.shaker.IsPlaying);

        entry.HideBadge();
        Assert.False(entry.IsBadgeShown);
    }

    [Fact]
    public void Each_feature_button_stands_in_the_column_of_its_slot()
    {
        var center = game.Home.centerView;
        Assert.Equal(center.entries.OrderBy(entry => entry.Slot), center.entries);
        Assert.All(center.entries, entry =>
            Assert.Equal(entry.IsOnTheLeft, HeadlessHost.ScreenPointOf(entry.Button.Node).X < Screen.Width / 2));
    }
}
