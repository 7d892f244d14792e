/*
 * Turns recipe text into a Recipe, line by line, and reports malformed text as a FormatException.
 * Settings go straight into the recipe, while a line that starts with a voice name passes through
 * ReadPattern, which works out timing, and AddNote, which adds one note. A tempo line changes how
 * later lines read their times, so it must stand above the lines it is meant for. The parser's
 * state serves a single Parse call.
 */
using System.Globalization;

namespace Tallowmere.Platform;

/// <summary>Reads the text of a <c>.sound</c> file.</summary>
internal sealed class RecipeParser
{
    /// <summary>
    /// A letter's index is its number of semitones above C, and the blanks stand for the notes
    /// between: D is 2, E 4, F 5.
    /// </summary>
    private const string NoteLetters = "C D EF G A B";
    private const float LongestSeconds = 300;
    private const float DefaultStepSeconds = 0.08f;

    // Noisy voices get a few different takes, so that a repeated hit does not sound like a machine.
    private const int NoiseTakes = 4;

    private readonly Recipe recipe = new();
    /// <summary>
    /// The fixed seed makes the same text give the same sound each time. Adding or reordering draws
    /// changes the sounds of existing recipes.
    /// </summary>
    private readonly Random random = new(1);
    private float? beatSeconds;

    /// <summary>
    /// Seconds per unit of written time: one beat after a tempo line, otherwise one second. At
    /// tempo 120 it is 0.5.
    /// </summary>
    private float Unit => beatSeconds ?? 1;

    /// <exception cref="FormatException">Says which line is wrong, and why.</exception>
    public static Recipe Parse(string text)
    {
        var parser = new RecipeParser();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                // A '#' starts a comment, and '|' counts as a blank, so bar lines may be drawn
                // between notes.
                parser.ReadLine(line.Split('#')[0].Split([' ', '\t', '\r', '|'], StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException error)
            {
                throw new FormatException($"line {index + 1}: {error.Message}");
            }
        }

        // The empty case comes first because RingSeconds takes a maximum over the notes, which
        // throws when there are none. Both errors concern the whole recipe and so carry no line
        // number.
        return parser.recipe switch
        {
            { Notes: [] } => throw new FormatException("the recipe plays no note"),
            { RingSeconds: > LongestSeconds } => throw new FormatException($"the sound lasts over {LongestSeconds} s"),
            var recipe => recipe,
        };
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["volume", var volume]:
                recipe.Volume = Number(volume, 0.05f, 2);
                break;
            case ["room", var room]:
                recipe.Room = Number(room, 0, 1);
                break;
            case ["echo", var delay, var feedback]:
                recipe.Echo = (Number(delay, 0.01f, 4) * Unit, Number(feedback, 0, 0.8f));
                break;
            case ["tempo", var tempo]:
                beatSeconds = 60 / Number(tempo, 20, 400);
                break;
            case ["loop", var length]:
                // The upper limit is converted to beats so that the product stays within
                // LongestSeconds: at tempo 120 up to 600 beats pass, which is 300 s.
                recipe.LoopSeconds = Number(length, 0.1f, LongestSeconds / Unit) * Unit;
                break;
            case [var voice, .. var rest] when Timbres.ByName.TryGetValue(voice, out var timbre):
                ReadPattern(timbre, rest);
                break;
            default:
                throw new FormatException($"'{string.Join(' ', words)}' is neither a setting nor one of the voices "
                    + string.Join(", ", Timbres.ByName.Keys));
        }
    }

    private void ReadPattern(Timbre timbre, string[] words)
    {
        var options = ReadOptions(words.Where(word => word.Contains('=')));
        // Options may stand anywhere among the steps. A line without steps plays the voice once at
        // its own pitch.
        string[] steps = [.. words.Where(word => !word.Contains('=')).DefaultIfEmpty("x")];
        timbre = timbre with { Attack = options.Attack ?? timbre.Attack };

        // The index runs on through the repeats, so start times and fading continue from one round
        // to the next.
        for (var index = 0; index < steps.Length * options.Times; index++)
        {
            var place = index % steps.Length;
            if (steps[place] is "." or "-")
            {
                continue;
            }

            // Each "-" directly after a note lengthens it by a step: in "C4 - - E4" with a step of
            // 0.5 s, C4 spans 1.5 s and E4 0.5 s. A hold does not reach into the next repeat.
            var span = options.Step * (1 + steps.Skip(place + 1).TakeWhile(step => step == "-").Count());
            var followsSteps = timbre.Shape == Timbre.Envelope.Held && steps.Length > 1;
            // An explicit len wins; next, a held voice in a pattern fills its span; otherwise the
            // timbre's own length applies.
            var seconds = options.Length ?? (followsSteps ? span : timbre.Seconds);
            foreach (var note in steps[place].Split('+'))
            {
                AddNote(timbre, note, seconds, index, options);
            }
        }
    }

    private void AddNote(Timbre timbre, string note, float seconds, int index, Options options)
    {
        // "C5>C4" glides between two pitches; a lone pitch is both the first and the last element.
        var sweep = note.Split('>', 2).Select(pitch => Hertz(pitch, timbre)).ToArray();
        // Full scatter detunes by up to half an octave either way, delays by up to a step and
        // takes off up to half the gain. With scatter 0 all three are exact.
        var detune = MathF.Pow(2, options.Scatter * (random.NextSingle() - 0.5f));
        var start = options.At + options.Step * (index + options.Scatter * random.NextSingle());
        var gain = options.Gain * MathF.Pow(options.Fade, index) * (1 - options.Scatter * random.NextSingle() / 2);
        var take = timbre.Noise is [] ? 0 : random.Next(NoiseTakes);
        recipe.Notes.Add((new Tone(timbre, sweep[0] * detune, sweep[^1] * detune, seconds, take), start, gain));
    }

    private Options ReadOptions(IEnumerable<string> words) =>
        words.Aggregate(new Options(beatSeconds ?? DefaultStepSeconds), (options, word) => word.Split('=') switch
        {
            ["at", var value] => options with { At = Number(value, 0, 1000) * Unit },
            ["step", var value] => options with { Step = Number(value, 0.001f, 100) * Unit },
            ["len", var value] => options with { Length = Number(value, 0.01f, 100) * Unit },
            ["attack", var value] => options with { Attack = Number(value, 0.001f, 100) * Unit },
            ["gain", var value] => options with { Gain = Number(value, 0.001f, 10) },
            ["times", var value] => options with { Times = (int)Number(value, 1, 1000) },
            ["fade", var value] => options with { Fade = Number(value, 0.1f, 2) },
            ["scatter", var value] => options with { Scatter = Number(value, 0, 1) },
            _ => throw new FormatException($"'{word}' is none of at, step, len, attack, gain, times, fade, scatter"),
        });

    private static float Hertz(string pitch, Timbre timbre) => pitch switch
    {
        "x" => timbre.Pitch,
        [>= 'A' and <= 'G' and var letter, >= '1' and <= '8' and var octave] =>
            440 * MathF.Pow(2, octave - '4' + (NoteLetters.IndexOf(letter) - NoteLetters.IndexOf('A')) / 12f),
        [>= '0' and <= '9', ..] => Number(pitch, 20, 12_000),
        _ => throw new FormatException($"'{pitch}' is not a note (C5), a frequency (440) or x"),
    };

    private static float Number(string word, float min, float max) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw new FormatException($"'{word}' is not a number from {min} to {max}");

    private sealed record Options(
        float Step,
        float At = 0,
        float? Length = null,
        float? Attack = null,
        float Gain = 1,
        int Times = 1,
        float Fade = 1,
        float Scatter = 0);
}
