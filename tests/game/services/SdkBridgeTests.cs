/*
 * Checks the bridge between the game and its device: messages coming back, failures, login,
 * purchases, mail and the device's own files. AskForEverything installs a scripted device side,
 * makes one request of each kind and returns the list their callbacks write to; the tests then
 * send a message or compare the immediate answers. Other tests use a whole TestGame with its login
 * and purchase cards. DeviceBridge.Side is shared static state, so it has to be set before the
 * requests are made.
 */
using Q.Framework.SDK.Orvane;
using Tallowmere.Device;

namespace Tallowmere.Game.Tests;

public class SdkBridgeTests
{
    /// <summary>
    /// A payment succeeds with code 0; otherwise ovCode is what the caller gets, as with 7 in place
    /// of 3. Login carries a second JSON document as text in param1, and if that cannot be read the
    /// login fails. A hidden ad alone answers nobody.
    /// </summary>
    [Theory]
    [InlineData("OnUserRewarded", """{"isSuccess":true,"adRevenue":1500}""", "video True 1500")]
    [InlineData("OnUserRewarded", "<html>", "video False 0")]
    [InlineData("OnAdHiddenEvent", """{"isSuccess":true}""", null)]
    [InlineData("OnGooglePayEvent", """{"code":0,"sku":"a","orderId":"o"}""", "pay True a 0 o")]
    [InlineData("OnGooglePayEvent", """{"code":3,"ovCode":7,"sku":"a","orderId":"o"}""", "pay False a 7 o")]
    [InlineData("OnGooglePayEvent", "[1]", "pay False  0 ")]
    [InlineData("OnFackbookAuthCallback", """{"stCode":200,"param1":"{\"id\":\"k3y\",\"name\":\"Ann\"}"}""", "login True k3y ")]
    [InlineData(
        "OnFackbookAuthCallback",
        """{"stCode":200,"param1":"{\"id\":\"k3y\",\"picture\":{\"data\":{\"width\":50,\"url\":\"u\"}}}"}""",
        "login True k3y u")]
    [InlineData("OnFackbookAuthCallback", """{"stCode":200,"param1":"k3y{"}""", "login False  ")]
    [InlineData("OnFackbookAuthCallback", "", "login False  ")]
    public void A_message_reaches_its_caller_and_an_unreadable_one_is_a_failure(string message, string text, string? expected)
    {
        using var game = TestGame.Empty();
        var answers = AskForEverything(new ScriptedSide(fails: false));

        DeviceBridge.Send(nameof(AndroidCallback), message, text);

        // SingleOrDefault throws on two answers, so this also proves that the other two requests
        // stay unanswered.
        Assert.Equal(expected, answers.SingleOrDefault());
        // The account id must stay out of the log even when the text holding it is unreadable.
        Assert.DoesNotContain(game.Log.Lines, line => line.Contains("k3y"));
    }

    [Fact]
    public void A_bridge_error_answers_failure()
    {
        using var game = TestGame.Empty();
        Assert.Equal(["video False 0", "pay False a -1 ", "login False  "], AskForEverything(new ScriptedSide(fails: true)));
    }

    [Fact]
    public void With_the_switch_off_the_logging_bridge_answers_at_once()
    {
        using var game = TestGame.Empty();
        // The side would throw on these requests, so the successful answers show that it was not
        // asked.
        var answers = AskForEverything(new ScriptedSide(fails: true), useSdk: false);
        Assert.Equal(["video True 0", "pay True  0 ", "login False  "], answers);
    }

    [Fact]
    public void The_same_name_and_passphrase_open_the_same_account_and_neither_is_shown_or_logged()
    {
        using var game = TestGame.WithServices();
        var ids = new List<string?>();
        void Ask() => game.Root.SDKService.Authorize((_, account) => ids.Add(account?.account_id));

        // The second name differs in case and a leading space yet must give the same id, while the
        // third differs by passphrase alone.
        foreach (var (name, passphrase) in new[] { ("Ann", "first secret"), (" ann", "first secret"), ("Ann", "other secret") })
        {
            Ask();
            game.LogIn(name, passphrase);
        }

        Ask();
        var card = game.Find<LoginCard>()!;
        game.Click(card.NameField);
        game.Type("Ann");
        game.Click(card.PassphraseField);
        game.Type("secret");
        game.Click(card.ConfirmButton);
        // Confirming this passphrase starts no derivation, so the request stays open until it is
        // cancelled and answers with a null account.
        Assert.Null(card.Derivation);
        Assert.DoesNotContain("secret", game.Texts());
        game.CancelLogin();

        // The first and third entries are compared with themselves; the real checks are the
        // second, the null and the inequality below.
        Assert.Equal([ids[0], ids[0], ids[2], null], ids);
        Assert.NotEqual(ids[0], ids[2]);
        string[] secrets = [ids[0]!, "secret", game.Device.UniqueIdentifier];
        var written = game.Log.Lines.Concat(game.Reported.Select(entry => entry.Data));
        Assert.DoesNotContain(written, line => secrets.Any(line.Contains));
    }

    [Fact]
    public void A_request_made_under_an_open_card_fails_and_leaves_the_first_its_answer()
    {
        using var game = TestGame.WithServices();
        var answers = new List<string>();
        game.Root.InPayService.InAppPay(1, "", "", bought => answers.Add($"first {bought}"));
        // Fails at once because the first card is still open, which is why its answer comes first
        // in the list.
        game.Root.InPayService.InAppPay(2, "", "", bought => answers.Add($"second {bought}"));

        game.ConfirmPurchase().Run(1);

        Assert.Equal(["second False", "first True"], answers);
    }

    [Fact]
    public void Mail_text_cannot_add_fields_to_the_address()
    {
        using var game = TestGame.WithServices();
        game.Root.SDKService.SendEmail("help@example.org", "a&bcc=x", "one\ntwo");
        // Unescaped, the & would begin a bcc field of its own. AbsoluteUri keeps the escapes
        // visible.
        Assert.Equal("mailto:help@example.org?subject=a%26bcc%3Dx&body=one%0Atwo", Assert.Single(game.Shell.Opened).AbsoluteUri);
    }

    [Fact]
    public void The_device_keeps_its_id_and_a_bounded_log_in_its_folder()
    {
        using var game = TestGame.Empty();
        var folder = Directory.CreateTempSubdirectory();
        DesktopDevice Boot() => DesktopDevice.Install(new DeviceFolder(folder.FullName), () => SystemLanguage.English);
        try
        {
            var device = Boot();
            Assert.Equal(device.UniqueIdentifier, Boot().UniqueIdentifier);
            // 40 entries of an eighth of a page come to five pages, yet the folder may hold at
            // most 2.3, so old entries have to be dropped.
            for (var i = 0; i < 40; i++)
            {
                device.Events.Write("event", new string('x', EventLog.PageBytes / 8));
            }

            Assert.InRange(folder.GetFiles().Sum(file => file.Length), EventLog.PageBytes, EventLog.PageBytes * 2.3);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The returned list is live: callbacks that run after the return still add to it. The product
    /// "a" is registered before it is bought.
    /// </summary>
    private static List<string> AskForEverything(IDeviceSide side, bool useSdk = true)
    {
        DeviceBridge.Side = side;
        var answers = new List<string>();
        var sdk = new SDKService(useSdk);
        sdk.InitInAppPay(["a"], _ => { }, (_, _) => { });
        sdk.PlayRewardedAd((ok, revenue) => answers.Add($"video {ok} {revenue}"));
        sdk.InAppPay("a", (ok, sku, code, order) => answers.Add($"pay {ok} {sku} {code} {order}"));
        sdk.Authorize((ok, account) => answers.Add($"login {ok} {account?.account_id} {account?.userHeadUrl}"));
        return answers;
    }

    private sealed class ScriptedSide(bool fails) : IDeviceSide
    {
        public string UniqueIdentifier => "scripted";

        /// <summary>
        /// The or belongs to the pattern, so fails governs all three operations; other calls, such
        /// as the purchase set-up, get true.
        /// </summary>
        public object? Call(DeviceTarget target, string operation, params string[] arguments) =>
            fails && operation is "playRewardedAd" or "GooglePay" or "Login" ? throw new IOException("gone") : true;
    }
}
