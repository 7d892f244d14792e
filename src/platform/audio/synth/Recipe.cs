namespace Tallowmere.Platform;

/// <summary>A parsed <c>.sound</c> file: its notes and what is done to their mix. The format is in docs/content.md.</summary>
internal sealed class Recipe
{
    private const float RoomTailSeconds = 1.2f;
    private const float Inaudible = 0.01f;

    public List<(Tone Tone, float Start, float Gain)> Notes { get; } = [];

    public float Volume { get; set; } = 1;

    public float Room { get; set; } = 0.12f;

    public (float Seconds, float Feedback) Echo { get; set; }

    /// <summary>Above 0 for music, which starts again after this long.</summary>
    public float LoopSeconds { get; set; }

    /// <summary>Until the last note, its echoes and the room have died away.</summary>
    public float RingSeconds => Notes.Max(note => note.Start + note.Tone.TotalSeconds) + EchoSeconds + Room * RoomTailSeconds;

    public float Seconds => LoopSeconds > 0 ? LoopSeconds : RingSeconds;

    private float EchoSeconds => Echo.Feedback > 0 ? Echo.Seconds * MathF.Log(Inaudible, Echo.Feedback) : 0;
}
