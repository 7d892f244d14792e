/*
 * Checks which picture LoadHeadUtil hands to its callback for a head's name or address. Built-in
 * numbers and malformed names are answered without the network, while an https address leads to
 * one download shared by its callers, with the default head when that fails. The tests replace
 * Http.Transport and Images.Decode, so neither real requests nor real image files are involved.
 */
namespace Tallowmere.Game.Tests;

public sealed class HeadTests
{
    [Fact]
    public void Every_built_in_head_exists_and_anything_else_gives_the_default_without_a_request()
    {
        using var game = TestGame.Empty();
        var web = new ScriptedServer();
        Http.Transport = web;
        // Reads the sprite as soon as the call returns, so it relies on built-in heads being
        // answered at once; a late answer would give null.
        string? NameOf(string head)
        {
            Sprite? sprite = null;
            LoadHeadUtil.Instance.LoadHeadSprite(head, null, (loaded, _) => sprite = loaded);
            return sprite?.Name;
        }

        Assert.All(Enumerable.Range(0, MatchGameConst.MaxHeadNum + 1), number => Assert.Equal($"{number}", NameOf($"{number}")));
        Assert.All(
            ["", "99", "+", ".", "../1", "file:///etc/passwd", "http://a.example/1"], head => Assert.Equal("0", NameOf(head)));
        Assert.Empty(web.Requests);
    }

    [Theory]
    [InlineData("picture", 200, false)]
    [InlineData("<html>", 200, true)]
    [InlineData("picture", 404, true)]
    public void Callers_share_one_guarded_download(string body, int status, bool getsDefault)
    {
        using var game = TestGame.Empty();
        var web = new ScriptedServer().Answer("/ann.png", body, status);
        Http.Transport = web;
        // Only the exact bytes of "picture" decode. So "<html>" fails in spite of status 200, and
        // the 404 fails in spite of a body that would decode.
        Images.Decode = (bytes, _) => bytes.AsSpan().SequenceEqual("picture"u8) ? new PixelTexture(2, 2) : null;
        var heads = LoadHeadUtil.Instance;
        List<(bool, object?)> answers = [];
        void Ask(int caller) => heads.LoadHeadSprite(
            "https://a.example/ann.png", caller, (sprite, extre) => answers.Add((sprite == heads.DefaultHeadSprite, extre)));

        Ask(1);
        Ask(2);
        game.Step();
        // Callers 1 and 2 ask before the step that finishes the download and caller 3 after it,
        // yet one request serves them all.
        Ask(3);

        Assert.Equal([(getsDefault, 1), (getsDefault, 2), (getsDefault, 3)], answers);
        Assert.True(Assert.Single(web.Requests).PublicHostsOnly);
    }

    [Fact]
    public void A_downloaded_picture_is_set_in_the_round_frame_of_the_built_in_heads()
    {
        using var game = TestGame.Empty();
        Http.Transport = new ScriptedServer().Answer("/ann.png", "picture", 200);
        byte[] blue = [20, 40, 220, 255];
        // Wider than high, so the square result below shows that the picture was fitted to the
        // frame and not passed through.
        Images.Decode = (_, _) => new PixelTexture(300, 200, [.. Enumerable.Repeat(blue, 300 * 200).SelectMany(pixel => pixel)]);
        PixelTexture? head = null;
        LoadHeadUtil.Instance.LoadHeadSprite(
            "https://a.example/ann.png", null, (sprite, _) => head = sprite?.Texture as PixelTexture);
        game.Step();

        Assert.Equal((200, 200), (head!.Width, head.Height));
        // Rows follow one another, so (100, 100) in a width of 200 is pixel 20,100.
        byte[] At(int x, int y) => head.Pixels.Slice((y * head.Width + x) * PixelTexture.BytesPerPixel, 4).ToArray();
        // The corners lie outside the round frame and must be fully transparent.
        Assert.All([At(0, 0), At(199, 0), At(0, 199), At(199, 199)], corner => Assert.Equal(0, corner[3]));
        Assert.Equal(blue, At(100, 100));
        Assert.True(At(189, 98) is [>= 0xf0, >= 0xe0, >= 0xc0, 255], "the rim is cream");
    }
}
