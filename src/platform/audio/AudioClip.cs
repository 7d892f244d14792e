namespace Tallowmere.Platform;

/// <summary>A sound. Its length is known at once; its samples are rendered only if a host asks for them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    private readonly Lazy<Task<short[]>> samples;

    /// <exception cref="FormatException">The recipe is malformed.</exception>
    public AudioClip(string name, string recipeText)
    {
        var recipe = RecipeParser.Parse(recipeText);
        Name = name;
        Length = recipe.Seconds;
        Loops = recipe.LoopSeconds > 0;
        samples = new(() => Task.Run(() => Synthesiser.Render(recipe)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    /// <summary>Mono samples. The first read starts rendering them on a worker thread.</summary>
    public Task<short[]> Samples => samples.Value;
}
