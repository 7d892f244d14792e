namespace Tallowmere.Platform;

/// <summary>
/// Plays named clips on the tree below its node. Disabling it freezes the pose; enabling it starts the default clip.
/// Tracks play side by side and should move different properties, such as a blink over a walk.
/// </summary>
public class Animator(params IEnumerable<Clip> clips) : Component
{
    private const float Tolerance = 1e-4f;
    private const int TrackCount = 3;

    private readonly Dictionary<string, Clip> clips = clips.ToDictionary(clip => clip.Name);
    private readonly Playback?[] tracks = new Playback?[TrackCount];
    private bool playedWhileOff;

    /// <summary>With the clip's name.</summary>
    public event Action<string>? Started;

    /// <summary>With the name of an event that a clip has reached.</summary>
    public event Action<string>? Signaled;

    /// <summary>With the clip's name; a looping clip finishes at the end of every round.</summary>
    public event Action<string>? Finished;

    public string? Default { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The clip on track 0, playing or holding its last pose.</summary>
    public string? Current => tracks[0]?.Clip.Name;

    public bool IsPlaying => tracks[0] is { IsOver: false };

    public bool Has(string name) => clips.ContainsKey(name);

    public float LengthOf(string name) => clips.GetValueOrDefault(name)?.Length ?? 0;

    /// <summary>Starts a clip from its beginning and returns its length. An unknown name changes nothing and gives 0.</summary>
    public float Play(string name, bool? loop = null, int track = 0, Action? finished = null)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            return 0;
        }

        Stop(track);
        var playback = tracks[track] = new Playback(clip, Node, loop ?? clip.Loops, finished);
        playedWhileOff |= track == 0 && !IsRunning;
        playback.Pose(0);
        Started?.Invoke(name);
        return clip.Length;
    }

    /// <summary>Jumps within the clip on track 0. Events that are jumped over are raised on the next frame.</summary>
    public void Seek(float seconds) => tracks[0]?.Time = seconds;

    /// <summary>Ends the track's clip and puts its bones back at rest.</summary>
    public void Stop(int track = 0)
    {
        var playback = tracks[track];
        tracks[track] = null;
        playback?.Pose(null);
    }

    /// <summary>A clip that was asked for while the animator was off goes before the default.</summary>
    protected override void OnEnable()
    {
        if (!playedWhileOff && Default is not null)
        {
            Play(Default);
        }

        playedWhileOff = false;
    }

    protected override void OnAnimate()
    {
        for (var track = 0; track < TrackCount; track++)
        {
            if (tracks[track] is { IsOver: false } playback)
            {
                Advance(playback, track);
            }
        }
    }

    private void Advance(Playback playback, int track)
    {
        var clip = playback.Clip;
        playback.Time += GameTime.Delta * Speed;
        var isEnd = playback.Time + Tolerance >= clip.Length;
        playback.Pose(isEnd ? clip.Length : playback.Time);

        // Any listener may play something else, so the track is checked after each call.
        while (tracks[track] == playback && playback.NextEvent < clip.Events.Count
            && (isEnd || clip.Events[playback.NextEvent].Time <= playback.Time + Tolerance))
        {
            var reached = clip.Events[playback.NextEvent++];
            Signaled?.Invoke(reached.Name);
        }

        if (isEnd && tracks[track] == playback)
        {
            Finish(playback, track);
        }
    }

    private void Finish(Playback playback, int track)
    {
        playback.IsOver = !playback.Loops;
        playback.Time = playback.Loops ? Math.Max(0, playback.Time - playback.Clip.Length) : playback.Clip.Length;
        playback.NextEvent = 0;
        playback.Finished?.Invoke();
        Finished?.Invoke(playback.Clip.Name);
        if (tracks[track] != playback)
        {
            return;
        }

        if (playback.IsOver && playback.Clip.Next is { } name)
        {
            Play(name, track: track);
        }
    }
}
