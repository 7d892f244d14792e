/*
 * Plays a three-second countdown on a card and reports through a callback whether it ran to its
 * end. Open lays out the sheet and hands the moving nodes to the component, OnCreate notes the
 * first frame, and OnUpdate works out every position from the frames passed since. Both endings go
 * through Finish, with true for a full run and false for the close button.
 */
using System.Globalization;

namespace Tallowmere.Device;

/// <summary>Stands in for a video: a countdown over a little lake scene. Closing it early gives no reward.</summary>
public sealed class VideoCard(Action<bool> done) : DeviceCard
{
    public const int Seconds = 3;

    private const float BarWidth = 400;
    private const float BarCap = 24;
    private const float Voyage = 170;

    /// <summary>
    /// Time is counted in game frames, not by the clock, so the countdown stands still whenever the
    /// game takes no steps.
    /// </summary>
    private long firstFrame;

    public required Button CloseButton { get; init; }

    public required Label Countdown { private get; init; }

    public required Node Bar { private get; init; }

    public required Node Boat { private get; init; }

    internal static void Open(DeviceScreen screen, DeviceText title, DeviceText hint, Action<bool> done)
    {
        var sheet = screen.NewSheet(title, height: 740);
        var film = sheet.Body.Picture("device/film", 0, 130).Node;
        var boat = film.Picture("launch/boat", -Voyage, 4).Node.Scaled(0.8f);
        film.Picture("device/film_waves", 0, -62);
        // The track is 14 wider than the full bar, which leaves 7 at each end. The fill starts at
        // -200 and is pivoted on its left, so it grows to the right only.
        var track = sheet.Body.Picture("ui/bar_track", 36, -72).Node.Sized(BarWidth + 14, 36);
        var dial = sheet.Body.Picture("ui/round#blue", -212, -72).Node;
        sheet.Paragraph(hint, y: -166, height: 92);
        sheet.SmallPrint(DeviceTexts.StandInAd, y: -262);
        screen.Show(sheet, new VideoCard(done)
        {
            CloseButton = sheet.CloseButton(),
            Countdown = CardSheet.Caption(dial.Child("seconds", 0, 4).Sized(56, 56), 42, CardSheet.Navy),
            Bar = track.Picture("ui/bar_fill#blue", -BarWidth / 2).Node.Pivoted(Anchors.Left),
            Boat = boat,
        });
    }

    protected override void OnCreate()
    {
        firstFrame = GameTime.Frame;
        CloseButton.Clicked += () => Finish(() => done(false));
        // Sets the opening state at once: the dial reads 3, the bar is at its least width of 24
        // and the boat is at the left.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var played = (float)(GameTime.Frame - firstFrame) / GameTime.FramesPerSecond;
        if (played >= Seconds)
        {
            Finish(() => done(true));
            return;
        }

        // Rounding up shows 3 at 0.5 seconds and 1 at 2.5. It cannot show 0, as the card has
        // finished by then. Halfway, at 1.5 seconds, the bar is 212 wide and the boat is at 0.
        Countdown.Text = MathF.Ceiling(Seconds - played).ToString(CultureInfo.InvariantCulture);
        Bar.Size = Bar.Size with { X = float.Lerp(BarCap, BarWidth, played / Seconds) };
        Boat.X = float.Lerp(-Voyage, Voyage, played / Seconds);
        Boat.Rotation = 5 * MathF.Sin(played * 5);
    }
}
