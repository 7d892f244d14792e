/*
 * Plays clicks and music through the audio service in a simulated game and checks, as time passes,
 * which voices are sounding and how loud. xUnit creates the class anew for each test, so each one
 * starts with its own game and disposes it at the end.
 */
namespace Tallowmere.Game.Tests;

public sealed class AudioServiceTests : IDisposable
{
    private readonly TestGame game = TestGame.WithServices();

    /// <summary>
    /// Looked up through the root at each use, so that after a restart the calls reach the new
    /// service.
    /// </summary>
    private AudioService Service => game.Root.AudioService;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clicks_overlap_and_their_objects_are_reused()
    {
        for (var round = 0; round < 2; round++)
        {
            Service.PlayButtonClick();
            Service.PlayButtonClick();
            Assert.Equal(2, Audio.Voices.Count);
            game.Run(1);
            Assert.Empty(Audio.Voices);
        }

        // Four clicks were played but never more than two at once, so two objects are enough.
        Assert.Equal(2, Service.AudioRoot.Children.Count);
    }

    [Fact]
    public void Music_loops_until_it_is_faded_out_and_comes_back_at_full_volume()
    {
        Service.PlayBackgroundMusic();
        Service.PlayBackgroundMusic();
        game.Run(100);
        Service.StopMusic(fadeOut: true);
        game.Run(0.5f);
        // Half a second into the fade the volume is about half. The single voice also shows that
        // the second call to play did not start the music twice.
        Assert.Equal(0.5f, Assert.Single(Audio.Voices).Volume, tolerance: 0.02f);
        game.Run(0.6f);
        Assert.Empty(Audio.Voices);

        Service.PlayBackgroundMusic();
        Service.StopMusic(fadeOut: true);
        game.Run(0.5f);
        // Playing again in the middle of a fade has to cancel it, or the music would still fall
        // silent within the two seconds that follow.
        Service.PlayBackgroundMusic();
        game.Run(2);
        Assert.Equal(1, Assert.Single(Audio.Voices).Volume);
    }

    [Fact]
    public void The_switches_silence_the_game_and_are_remembered()
    {
        Service.MusicAble = false;
        Service.AudioAble = false;
        game.Restart();

        Service.PlayBackgroundMusic();
        Service.PlayButtonClick();
        game.Step(2);

        Assert.Empty(Audio.Voices);
    }
}
