/*
 * Gates effects and music by two separate flags in the run's data, so either can be muted alone. A
 * change event stores its flag, then refreshes the player to match. Until the load sequence has
 * made the player, requests are dropped, not queued.
 */
namespace EliminateModule;

public abstract partial class EliminateManagerBase
{
    /// <summary>The sound player, or null while effects are muted.</summary>
    private EliminateSound? Effects => gameData.MuteSound ? null : sounds;

    protected void PlaySound(EliminateSoundType type) => PlaySound(type, Node.WorldPosition);

    protected void PlaySound(EliminateSoundType type, Vector2 position) => Effects?.PlaySound(type, position);

    protected void PlaySound(string name) => Effects?.PlaySound(name, Node.WorldPosition);

    protected void PlayBackgroundMuslc()
    {
        if (!gameData.MuteMusic)
        {
            sounds?.PlayBackground(Setup.Level);
        }
    }

    protected void MuteBackgroundMusic(bool fadeOut) => sounds?.MuteBackground(fadeOut);

    protected void RefreshSound()
    {
        if (gameData.MuteSound)
        {
            // Goes to the player directly, since Effects is already null once the flag is set.
            sounds?.Clear();
        }
    }

    private void RefreshMusic()
    {
        if (gameData.MuteMusic)
        {
            MuteBackgroundMusic(fadeOut: false);
        }
        else
        {
            PlayBackgroundMuslc();
        }
    }

    private void PlaySound(EliminateItemType type, Vector2 position, int levelIndex) =>
        Effects?.PlaySound(type, position, levelIndex);

    /// <summary>
    /// Does nothing while effects are muted, as it passes the same gate as playing.
    /// </summary>
    private void StopSound(EliminateSoundType type) => Effects?.StopSound(type);

    private void OnGameSoundChangeEvent(bool muteSound)
    {
        gameData.MuteSound = muteSound;
        RefreshSound();
    }

    private void OnGameMusicChangeEvent(bool muteMusic)
    {
        // Stored first, because RefreshMusic reads the flag to choose between stopping and
        // starting.
        gameData.MuteMusic = muteMusic;
        RefreshMusic();
    }
}
