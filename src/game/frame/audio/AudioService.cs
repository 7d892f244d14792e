/*
 * Plays sounds and music on AudioObject nodes under AudioRoot and reuses them. A request looks
 * first in audioPools, keyed by plain name, and then builds a new object from an asset cached in
 * audioAssetMaps, keyed by full path. When a clip that does not loop ends, its callback puts the
 * object back in the pool. Sounds load within the call itself, while music loads in a routine held
 * in musicLoad and is then tracked in playingMusic.
 */
namespace Q.Framework.MatchGame;

/// <summary>The menu's music and the interface's sounds, by name, and the player's two switches.</summary>
public sealed class AudioService(ResourcesService resourcesService, ISettingsStore playerPrefService)
{
    private readonly Dictionary<string, AssetRequest> audioAssetMaps = [];
    private readonly Dictionary<string, Queue<AudioObject>> audioPools = [];
    private AudioObject? playingMusic;
    private Routine? musicLoad;

    public Node AudioRoot { get; } = Stage.Root.Child("AudiosRoot");

    /// <summary>
    /// Setting this stores the choice but does not touch music that is already playing; PlayMusic
    /// reads it at the next start. The initial value does not pass through the setter, so nothing
    /// is written back to the settings.
    /// </summary>
    public bool MusicAble
    {
        get;
        set
        {
            if (field != value)
            {
                playerPrefService.SetMusicState(value);
                field = value;
            }
        }
    } = playerPrefService.GetMusicState();

    public bool AudioAble
    {
        get;
        set
        {
            if (field != value)
            {
                playerPrefService.SetSoundState(value);
                field = value;
            }
        }
    } = playerPrefService.GetSoundState();

    public void PlayAudio(string name)
    {
        // A sound that is still playing is not in the pool, so a second call with the same name
        // builds another object and the two overlap.
        if (AudioAble && (GetAudioByPools(name) ?? Create(name, Load(NormalizeName(name)))) is { } sound)
        {
            sound.Play().OnCompleted(ended => AddAudioPools(name, ended));
        }
    }

    /// <summary>The current music, if there is one, starts again whatever the name.</summary>
    public void PlayMusic(string name)
    {
        // While a load is running, a further request is dropped, even one for another name.
        if (!MusicAble || musicLoad is { IsDone: false })
        {
            return;
        }

        if (playingMusic is not null)
        {
            // The callback from StartMusic is still waiting, because a stopped play reports no
            // end. Adding another here would put the object in the pool twice.
            playingMusic.Play();
        }
        else if (GetAudioByPools(name) is { } music)
        {
            StartMusic(name, music);
        }
        else
        {
            musicLoad = Routines.Start(LoadAndPlayMusic(name));
        }
    }

    public void StopMusic(bool fadeOut)
    {
        musicLoad?.Stop();
        playingMusic?.Stop(fadeOut);
    }

    /// <summary>Drops the music and the idle sounds. Sounds that are playing finish.</summary>
    public void Clear()
    {
        // The load has to stop first, or it could start music after everything has been dropped.
        musicLoad?.Stop();
        playingMusic?.Node.Destroy();
        playingMusic = null;
        foreach (var idle in audioPools.Values.SelectMany(pool => pool))
        {
            idle.Node.Destroy();
        }

        audioPools.Clear();
        audioAssetMaps.Clear();
    }

    private static string NormalizeName(string name) => $"{MatchGameConst.Audio}{name}.prefab";

    private static void LogError(string name, string msg) => Log.Error($"====>{msg}AudioObject[{name}]");

    private Steps LoadAndPlayMusic(string name)
    {
        var path = NormalizeName(name);
        if (!audioAssetMaps.TryGetValue(path, out var request))
        {
            var load = resourcesService.LoadAssetRequestAysnc(path);
            yield return Wait.Until(() => load.IsDone);
            request = Keep(path, load.Result?.assetRequest);
        }

        if (Create(name, request) is { } music)
        {
            StartMusic(name, music);
        }
    }

    private void StartMusic(string name, AudioObject music)
    {
        playingMusic = music;
        music.Play().OnCompleted(ended =>
        {
            playingMusic = null;
            AddAudioPools(name, ended);
        });
    }

    private AssetRequest? Load(string path) =>
        audioAssetMaps.GetValueOrDefault(path) ?? Keep(path, resourcesService.LoadAssetRequest(path));

    private AssetRequest? Keep(string path, AssetRequest? request)
    {
        // A failed load is logged but not remembered, so the next request for the path tries
        // again.
        if (request is null)
        {
            LogError(path, "找不到");
            return null;
        }

        return audioAssetMaps[path] = request;
    }

    private AudioObject? Create(string name, AssetRequest? request)
    {
        switch (request?.asset)
        {
            // Keep has already logged a missing request, so this case adds no message.
            case null:
                return null;
            case AudioClip clip:
                var node = AudioRoot.Child(name);
                return node.Add(new AudioObject(node.Add(new AudioSource { Clip = clip })));
            default:
                LogError(name, "缺少AudioObject组件");
                return null;
        }
    }

    private AudioObject? GetAudioByPools(string name)
    {
        if (!audioPools.TryGetValue(name, out var pool) || !pool.TryDequeue(out var sound))
        {
            return null;
        }

        sound.Node.Active = true;
        return sound;
    }

    private void AddAudioPools(string name, AudioObject audioObj)
    {
        // A sound that was still playing during Clear comes back here later and starts a new pool
        // under its name.
        audioPools.TryAdd(name, []);
        audioPools[name].Enqueue(audioObj);
        audioObj.Node.Active = false;
    }
}
