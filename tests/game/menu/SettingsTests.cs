/*
 * Walks through the settings window and the windows reached from it or opened directly: language,
 * profile, rating, contact, privacy and account deletion. Most tests start with OpenSettings,
 * which clicks the button in the home screen's top bar, and then act by clicks and typing. What
 * was saved is read back from the player, after a restart where it has to outlast the session, and
 * what would leave the game is read from the shell's list of opened addresses.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tallowmere.Game.Tests;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The 777 coins serve as a mark: they show that the account is untouched after a deletion is
    /// declined.
    /// </summary>
    private readonly TestGame game = TestGame.AtHome(new TestPlayer(Level: 30) { Coins = 777 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_chosen_language_shows_at_once_everywhere_and_survives_a_restart_like_the_switches()
    {
        var settings = OpenSettings();
        // One click turns the music off. The sound switch is left alone, so the restart must bring
        // back one off and one on.
        game.Click(settings.musicBtn);
        game.Click(settings.languageBtn);
        var languages = game.UntilShown<LanguageWindow>();
        game.Click(languages.Toggles[SystemLanguage.German]);
        // A superset, since other texts are on the screen too. "Voll" is the top bar's "Full", so
        // the home screen under the windows must change language as well.
        Assert.Superset(new HashSet<string> { "Sprache", "Voll", "Werbefrei" }, game.Texts().ToHashSet());

        game.Click(languages.CloseBtn);
        Assert.Equal("Einstellungen", game.UntilShown<SettingWindow>().titleText.Text);

        game.Restart();
        var audio = game.Root.AudioService;
        Assert.Equal((SystemLanguage.German, false, true), (GameStart.CurrentLanguage, audio.MusicAble, audio.AudioAble));
    }

    [Theory]
    [InlineData("5", "5")]
    [InlineData("3.5", "1")]
    [InlineData(".", "1")]
    [InlineData("99999999999999", "1")]
    [InlineData("https://example.org/me.png", "https://example.org/me.png")]
    public void Saving_the_profile_keeps_the_name_as_typed_and_a_head_that_exists(string head, string saved)
    {
        game.Player.SetPlayerHeadUrl(head);
        game.Click(OpenSettings().changeNameBtn);
        var profile = game.UntilShown<SetPlayerInfoWindow>();
        game.Click(profile.nameInput);
        // The leading space and the markup must come back character for character.
        game.Type(" <color=#f00>");
        game.Click(profile.comfirmBtn);

        Assert.Equal((" <color=#f00>", saved), (game.Player.GetPlayerNick(), game.Player.GetPlayerHeadUrl()));
        game.UntilHome();
    }

    [Fact]
    public void Closing_the_profile_drops_what_was_typed_but_leaves_a_name_and_a_head()
    {
        game.Click(OpenSettings().changeNameBtn);
        var profile = game.UntilShown<SetPlayerInfoWindow>();
        game.Click(profile.nameInput);
        game.Type("Wren");
        game.Click(profile.closeBtn);

        // The typed name is gone, and the nick is made from the last four characters of the user
        // id.
        Assert.Equal($"Player-{game.Player.GetUserId()![^4..]}", game.Player.GetPlayerNick());
        Assert.InRange(int.Parse(game.Player.GetPlayerHeadUrl()!), 1, 12);
    }

    [Theory]
    [InlineData("", null)]
    [InlineData("6", 6)]
    [InlineData("13", 1)]
    [InlineData("06", 1)]
    [InlineData("https://example.org/me.png", 0)]
    public void The_player_wears_one_picture_in_the_settings_the_profile_and_the_ranking(string saved, int? head)
    {
        game.Player.SetPlayerHeadUrl(saved);
        var settings = OpenSettings();
        // Read only after the settings have opened, and before the profile can save anything over
        // it.
        var own = game.Player.GetPlayerHeadUrl();
        head ??= int.Parse(own, CultureInfo.InvariantCulture);
        var picture = head == 0 ? LoadHeadUtil.Instance.DefaultHeadSprite : Assets.Load<Sprite>(PlayerHeads.PathOf(head.Value));
        Assert.Same(picture!.Texture, settings.changeHeadImg.Sprite?.Texture);

        game.Click(settings.changeNameBtn);
        var profile = game.UntilShown<SetPlayerInfoWindow>();
        // Toggles are indexed from 0 and heads from 1.
        var marked = profile.headToggles.Index().Where(toggle => toggle.Item.IsOn).Select(toggle => toggle.Index + 1);
        Assert.Equal(head == 0 ? [] : [head.Value], marked);
        game.Click(profile.comfirmBtn);
        game.UntilHidden<SetPlayerInfoWindow>();
        // Confirming without a change writes back the head that was shown, so "13" is now stored
        // as "1", while an address stays as it was.
        Assert.Equal(head == 0 ? own : $"{head}", game.Player.GetPlayerHeadUrl());

        game.Root.UIManager.OpenRankingWindow();
        game.SettleWindows();
        var ranking = game.UntilShown<RankingView>();
        // IsRunning is tested first, so the model is read only on rows in use.
        var ownRow = ranking.listView.Node.FindAll<RankingItem>().Single(row => row.IsRunning && row.Model!.IsMySelf);
        Assert.Same(picture.Texture, ownRow.headImg.Sprite?.Texture);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Only_an_unhappy_rating_leads_to_a_mail(int stars, bool isMail)
    {
        var closings = 0;
        game.Root.UIManager.OpenRateWindow(_ => closings++);
        var window = game.UntilShown<RateWindow>();
        // Five stars first, then the real choice: if the first click counted, three stars would
        // not lead to a mail.
        game.Click(window.starBtns[4]);
        game.Click(window.starBtns[stars - 1]);
        game.Click(window.rateBtn);
        game.UntilHidden<RateWindow>();

        // The callback must have run exactly once.
        Assert.Equal((1, isMail), (closings, game.Shell.Opened.Any(address => address.Scheme == "mailto")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Writing_to_us_and_the_privacy_page_say_where_to_go_when_nothing_can_open_them(bool canOpen)
    {
        game.Shell.CanOpen = canOpen;
        var settings = OpenSettings();
        game.Click(settings.contactBtn);
        game.Run(0.3f);
        // The address appears as text only when the shell can't open it; otherwise it goes to the
        // shell and nothing is shown.
        Assert.Equal(!canOpen, game.Texts().Any(text => text.Contains(MatchGameConst.DeveloperEmail)));

        // Gives the first notice time to go before the second button is clicked.
        game.Run(3);
        game.Click(settings.privacyBtn);
        game.Run(0.3f);
        Assert.Equal(!canOpen, game.Texts().Any(text => text.Contains(MatchGameConst.PrivacyURL)));
        Assert.Equal(canOpen ? 2 : 0, game.Shell.Opened.Count);
    }

    [Fact]
    public void The_notice_of_an_address_leaves_the_title_and_the_close_button_in_sight()
    {
        game.Shell.CanOpen = false;
        var settings = OpenSettings();
        // Measured before any notice is up, as the areas that each one must leave free.
        var kept = new[] { settings.titleText.Node.Parent!, settings.closeBtn.Node }.Select(HeadlessHost.ScreenRectOf).ToArray();
        foreach (var (button, address) in new[]
        {
            (settings.contactBtn, MatchGameConst.DeveloperEmail),
            (settings.privacyBtn, MatchGameConst.PrivacyURL),
        })
        {
            game.Click(button);
            game.Run(0.5f);
            // The label holding the address gives away the notice; its parent is the plate whose
            // area counts.
            var notice = HeadlessHost.ScreenRectOf(
                Stage.Root.Tree().Single(node => node.IsLive && node.Get<Label>()?.Text.Contains(address) == true).Parent!);
            Assert.True(notice.Min.Y >= 0 && notice.Max.Y <= Screen.Height, $"the notice of {address} runs off the screen");
            Assert.All(kept, rect => Assert.True(rect.Intersect(notice).IsEmpty, $"the notice of {address} lies over {rect}"));
            game.Run(5);
        }
    }

    [Fact]
    public void Deleting_the_account_takes_the_code_and_a_yes()
    {
        game.Root.UIManager.OpenAccountDeleteWindow();
        var window = game.UntilShown<AccountDeleteWindow>();
        // Pressed with no code typed, which must bring only the toast.
        game.Click(window.deleteBtn);
        game.Run(0.5f);
        Assert.Equal(["That is not the code."], game.Toasts());

        game.Click(window.codeInput);
        // The code is shown inside markup in the tip: from ">1234<" the group takes 1234.
        game.Type(Regex.Match(window.tipText.Text, @">(\d{4})<").Groups[1].Value);
        game.Click(window.deleteBtn);
        game.Click(game.UntilShown<RecogniseWindow>().noButton);
        game.UntilHidden<RecogniseWindow>();
        Assert.Equal(777, game.Coins);

        // Answering no left the window open with the code still in it, so nothing has to be typed
        // again.
        game.Click(window.deleteBtn);
        game.Click(game.UntilShown<RecogniseWindow>().yesButton);
        game.RunUntil(() => game.Shell.HasQuit, seconds: 2);
        // A level of 0 or 1 in place of 30 shows that the restart begins with a new player.
        Assert.InRange(game.Restart().Player.GetPlayerLevel(), 0, 1);
    }

    /// <summary>
    /// Needs the home screen in front, because it clicks the button there, and returns once the
    /// window is shown.
    /// </summary>
    private SettingWindow OpenSettings()
    {
        game.Click(game.Home.topView.SetBtn!);
        return game.UntilShown<SettingWindow>();
    }
}
