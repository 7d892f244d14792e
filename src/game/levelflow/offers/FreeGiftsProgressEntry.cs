namespace Q.Framework.MatchGame;

/// <summary>The free gift's marker. Its animation reports each slot that it reaches.</summary>
public sealed class FreeGiftsProgressEntry : Component
{
    private Action<int>? onProgressChange;

    protected override bool Ticks => false;

    public void SetProgressChangeEvent(Action<int> callback) => onProgressChange = callback;

    public void OnProgressChangeEvent(int index) => onProgressChange?.Invoke(index);
}
