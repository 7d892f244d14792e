namespace Tallowmere.Desktop.Tests;

public sealed class RealWindowTests
{
    private const int Blue = 0x0000FF;
    private const int Bars = 0x0A2A33;

    private static readonly string FillTheScreen =
        $"search --sync --onlyvisible --name Tallowmere windowmove 0 0 windowsize {VirtualDesktop.Width} {VirtualDesktop.Height}";

    [Fact]
    public void A_resized_window_draws_takes_every_quick_click_sounds_and_saves_on_a_signal()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.Start(typeof(Probe).Assembly, desktop.DataFolder);
        int ColourAt(Vector2 point) => desktop.ColourAt(OnDesktop(point).X, OnDesktop(point).Y);
        string MoveTo(Vector2 point) => $"mousemove {OnDesktop(point).X} {OnDesktop(point).Y}";

        desktop.Do($"{FillTheScreen} windowfocus");
        game.Until(() => ColourAt(new Vector2(350, 620)) == Blue && ColourAt(new Vector2(-350, 620)) == Blue);
        var beside = new Vector2(0, 90);
        Assert.Equal(Bars, ColourAt(new Vector2(370, 0)));
        Assert.Equal((Blue, 0xFF0000), (ColourAt(Probe.HoleAt), ColourAt(Probe.HoleAt + beside)));
        Assert.Equal((0x00FF00, Blue), (ColourAt(Probe.ClipAt), ColourAt(Probe.ClipAt + beside)));
        Assert.Equal(0xFF00FF, ColourAt(Probe.GlowAt));

        // An opaque picture is whole to its edges, though it hides what lies under it.
        var (inside, outside) = (new Vector2(96, 0), new Vector2(104, 0));
        Assert.Equal(
            (0xFFFFFF, 0xFFFFFF, Blue),
            (ColourAt(Probe.ButtonAt), ColourAt(Probe.ButtonAt + inside), ColourAt(Probe.ButtonAt + outside)));

        desktop.Do($"{MoveTo(Probe.ButtonAt)} click --repeat 20 --delay 1 1");
        game.Until(() => game.Output.Contains("click 20"));

        desktop.Do("click 4 sleep 0.5 click 5");
        game.Until(() => game.Output.Contains("wheel 1") && game.Output.Contains("wheel -1"));

        desktop.Do($"{MoveTo(Probe.FieldAt)} click 1 sleep 1 key d o g s BackSpace Return");
        game.Until(() => game.Output.Contains("typed dog"));

        Assert.Equal(0, game.Terminate());
        Assert.InRange(desktop.LoudestSound, 0.02f, 0.99f);
        using var saved = Preferences.Database = PreferenceDatabase.Open(desktop.DataFolder);
        Assert.Equal(20, Preferences.Plain.GetInt(Probe.ClicksKey, 0));
    }

    [Fact]
    public void The_game_starts_and_ends_cleanly_with_no_sound_device()
    {
        using var desktop = new VirtualDesktop();
        desktop.Environment["SDL_AUDIODRIVER"] = "alsa";
        desktop.Environment["AUDIODEV"] = "absent";
        using var game = desktop.Start(typeof(Program).Assembly, "--data-dir", desktop.DataFolder, "--verbose");

        desktop.Do(FillTheScreen);
        game.Until(() => game.Errors.Any(line => line.Contains("资源加载完成")) && desktop.ColourAt(5, 5) == Bars);

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain(game.Errors, line => line.StartsWith("[Critical]") || line.StartsWith("ALSA"));
    }

    [Theory]
    [InlineData("--colour", null, "--colour")]
    [InlineData("--data-dir=/dev/null/saves", null, "data folder")]
    [InlineData(null, "display", "no display")]
    [InlineData(null, "OpenGL", "OpenGL is not available")]
    public void A_start_that_cannot_work_says_why_in_one_line(string? argument, string? missing, string reason)
    {
        using var desktop = missing == "OpenGL" ? new VirtualDesktop("-extension", "GLX") : new VirtualDesktop();
        if (missing == "display")
        {
            desktop.Environment["DISPLAY"] = "";
        }

        using var game = desktop.Start(typeof(Program).Assembly, argument ?? $"--data-dir={desktop.DataFolder}");

        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(reason, Assert.Single(game.Errors));
    }

    /// <summary>
    /// While pictures go to the card a little at a time, frames are held rather than show one in part; every one arrives, and
    /// when the window grows the old pictures stand in for the new ones still on their way. No frame waits for a picture
    /// that lies under one that hides the screen.
    /// </summary>
    [Fact]
    public void Uploads_spread_over_frames_all_arrive_and_no_frame_shows_a_picture_in_part()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.Start(typeof(Probe).Assembly, UploadCheck.Argument);
        Assert.Equal(0, game.WaitForExit());

        var frames = game.Output.ToList();
        Assert.Equal("covered 0000ff 0000ff", frames[^1]);
        frames.RemoveAt(frames.Count - 1);

        // The renderer counts each picture's bytes once as they go to the card, at each size of the window.
        const int MovedAtEachSize = (600 * 400 + 100 * 100) * PixelTexture.BytesPerPixel;
        Assert.Equal([$"moved {MovedAtEachSize}", $"moved {MovedAtEachSize}"], frames.Where(line => line.StartsWith("moved ")));
        frames.RemoveAll(line => line.StartsWith("moved "));
        Assert.Equal(2 * UploadCheck.Frames, frames.Count);
        var (before, after) = (frames[..UploadCheck.Frames], frames[UploadCheck.Frames..]);

        // 600 by 400 pixels at half size take a few frames of the budget, and the last frames show them whole.
        var held = before.TakeWhile(frame => frame == "held").Count();
        Assert.InRange(held, 2, UploadCheck.Frames / 2);
        Assert.All(before.Skip(held).Concat(after), frame => Assert.Equal("complete ff0000 00ff00", frame));
    }

    /// <summary>
    /// A large picture let go leaves its texture for the next of its size, within a bound, until the scene changes.
    /// </summary>
    [Fact]
    public void Spare_textures_are_reused_by_size_and_let_go_by_bound_and_clearing()
    {
        using var desktop = new VirtualDesktop();
        using var game = desktop.Start(typeof(Probe).Assembly, SpareCheck.Argument);
        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(
            [
                "same size reused True", "other size new True", "oldest over the bound True False False",
                "cleared True", "after disposal True",
            ],
            game.Output);
    }

    private static (int X, int Y) OnDesktop(Vector2 canvasPoint)
    {
        var point = canvasPoint * VirtualDesktop.Height / Screen.Height;
        return (VirtualDesktop.Width / 2 + (int)point.X, VirtualDesktop.Height / 2 - (int)point.Y);
    }
}
