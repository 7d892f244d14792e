namespace Tallowmere.Platform;

/// <summary>Something that a view model asks of its view, such as to hide.</summary>
public sealed class InteractionRequest
{
    public event Action? Raised;

    public void Raise() => Raised?.Invoke();
}
