using static EliminateModule.EliminateSoundType;

namespace EliminateModule;

/// <summary>All sound inside a level: the music, the named effects, and each item's sounds by the life it has left.</summary>
public partial class EliminateSound : Component
{
    public const float FADE_TIME_SECONDS = 1f;

    /// <summary>Up to this level the first track always plays.</summary>
    private const int LastBeginnerLevel = 10;

    /// <summary>Names of the music tracks, in order.</summary>
    public required string[] backgrounds;

    public required OneEliminateItemSound[] eliminateItemSounds;

    private readonly Dictionary<EliminateSoundType, OneSound> sounds = [];
    private readonly Dictionary<EliminateItemType, OneSound[]> itemSounds = [];
    private readonly List<OneSound> backgroundSounds = [];

    /// <summary>Items that name the same recipe share it, and with it its limits.</summary>
    private readonly Dictionary<string, OneSound> effectsByName = [];

    private bool isInit;
    private int currentBackgroundIndex;

    protected override bool Ticks => false;

    public static string PathOf(string name) => $"{EliminateConst.SOUND_PREPATH}{name}.sound";

    public void InitialSound()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        backgroundSounds.AddRange(backgrounds.Select(name => new OneSound(name, Node)));
        foreach (var (type, soundGos) in eliminateItemSounds)
        {
            itemSounds[type] = [.. soundGos.Select(Effect)];
        }

        // An effect's recipe bears its name.
        foreach (var type in Enum.GetValues<EliminateSoundType>().Except([None, Background, ExhangeHit, PanelIn, PanelOut]))
        {
            sounds[type] = Effect(type.ToString().ToLowerInvariant());
        }
    }

    public void PlayBackground(int level) => PlayBackgroundSqueue(level);

    public void PlayBackgroundSqueue(int level)
    {
        if (backgroundSounds.Count == 0)
        {
            return;
        }

        var index = level <= LastBeginnerLevel ? 0 : currentBackgroundIndex % backgroundSounds.Count;
        currentBackgroundIndex = index + 1;
        MuteBackground(fadeOut: false);
        backgroundSounds[index].ResetTime();
        backgroundSounds[index].PlaySound(Vector2.Zero);
    }

    public void MuteBackground(bool fadeOut)
    {
        foreach (var track in backgroundSounds)
        {
            if (fadeOut)
            {
                track.FadeOut(FADE_TIME_SECONDS);
            }
            else
            {
                track.StopSound();
            }
        }
    }

    public void ClearBackground() => backgroundSounds.ForEach(track => track.Clear());

    public void PlaySound(EliminateSoundType soundType, Vector2 position)
    {
        var sound = sounds.GetValueOrDefault(soundType);
        if (soundType == HeartBeat)
        {
            sound?.ResetTime();
        }

        sound?.PlaySound(position);
    }

    /// <summary>Any other recipe of the sounds folder.</summary>
    public void PlaySound(string name, Vector2 position) => Effect(name).PlaySound(position);

    public void StopSound(EliminateSoundType soundType) => sounds.GetValueOrDefault(soundType)?.StopSound();

    public void PlaySound(EliminateItemType itemType, Vector2 position, int levelIndex) =>
        itemSounds.GetValueOrDefault(itemType)?.ElementAtOrDefault(levelIndex)?.PlaySound(position);

    /// <summary>Silences every effect; the music is left alone.</summary>
    public void Clear()
    {
        foreach (var sound in effectsByName.Values)
        {
            sound.Clear();
        }
    }

    private OneSound Effect(string name) =>
        effectsByName.TryGetValue(name, out var sound) ? sound : effectsByName[name] = new OneSound(name, Node);

    /// <summary>Entry 0 is an item's destruction, entry k the hit that leaves k lives.</summary>
    public sealed record OneEliminateItemSound(EliminateItemType type, IReadOnlyList<string> soundGos);
}
