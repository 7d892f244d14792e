/*
 * Renders sound recipes to samples and judges them by measurement: peak level, the jump at the
 * ends, and pitch by counting cycles. Further tests cover the messages for malformed recipes and
 * the mixer's output under many voices at once.
 */
namespace Tallowmere.Platform.Tests;

public class SoundRecipeTests
{
    private const float FullScale = short.MaxValue;

    public static TheoryData<string> Recipes => [.. Assets.AllPaths().Where(path => path.EndsWith(".sound"))];

    [Theory]
    [MemberData(nameof(Recipes))]
    public async Task Every_recipe_renders_audibly_without_clipping_or_clicking(string path)
    {
        var clip = new AudioClip(path, Assets.Load<string>(path)!);

        var samples = await clip.Samples;

        Assert.Equal(clip.Length, (float)samples.Length / AudioClip.SampleRate, tolerance: 0.001f);
        Assert.InRange(Peak(samples), 0.03f, 0.81f);
        // A loop runs from its last sample straight into its first, so only the step between them
        // counts; other clips must begin and end near silence. The limit of 0.02 is about 655
        // sample steps.
        var seam = clip.Loops ? samples[0] - samples[^1] : Math.Abs(samples[0]) + Math.Abs(samples[^1]);
        Assert.InRange(seam / FullScale, -0.02f, 0.02f);
    }

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("C5", 523)]
    [InlineData("G3", 196)]
    [InlineData("300", 300)]
    public async Task A_note_sounds_at_its_pitch(string note, int hertz)
    {
        var samples = await new AudioClip("note", $"room 0\nmarimba {note} len=4").Samples;

        // Exactly one second is cut out, so the upward zero crossings in it equal the pitch in
        // hertz; a cycle cut at either edge explains the tolerance of one.
        var second = samples[AudioClip.SampleRate..(2 * AudioClip.SampleRate)];
        var cycles = second.Zip(second.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 });
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Theory]
    [InlineData("wood\ntuba C4", "line 2")]
    [InlineData("wood H4", "'H4'")]
    [InlineData("wood C4 speed=2", "'speed=2'")]
    [InlineData("wood len=0", "'0'")]
    [InlineData("# nothing", "no note")]
    public void A_mistake_in_a_recipe_is_named(string recipe, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => new AudioClip("bad", recipe)).Message);

    [Fact]
    public async Task The_mixer_holds_a_cascade_below_full_scale_and_lets_stopped_voices_go()
    {
        var clip = new AudioClip("blast", "volume 1.5\nblast");
        await clip.Samples;
        Voice[] voices = [.. Enumerable.Range(0, 40).Select(_ => new Voice(clip))];
        var mixer = new AudioMixer();
        var output = new short[4096];

        mixer.Mix(voices, output);
        Assert.InRange(Peak(output), 0.5f, 0.96f);

        Array.ForEach(voices, voice => voice.Stop());
        mixer.Mix([], output);
        // With no voices passed in, the stopped ones must still sound in the first 50 samples, as
        // a fade without a click, and be silent from sample 500.
        Assert.NotEqual(0, Peak(output[..50]));
        Assert.Equal(0, Peak(output[500..]));
    }

    /// <summary>
    /// Negating a short gives an int, so a sample of -32768 does not overflow.
    /// </summary>
    private static float Peak(short[] samples) => Math.Max(samples.Max(), -samples.Min()) / FullScale;
}
