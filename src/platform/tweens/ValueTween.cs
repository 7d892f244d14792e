namespace Tallowmere.Platform;

/// <summary>Feeds eased progress to a setter. The start value is read once the delay is over.</summary>
internal sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;

    public ValueTween(object? target, float seconds, Func<Action<float>> begin)
        : base(target)
    {
        this.begin = begin;
        Duration = Math.Max(seconds, 0);
    }

    private protected override void Show(float time, int cycle)
    {
        var progress = Duration > 0 ? time / Duration : 1;
        progress = Yoyo && cycle % 2 == 1 ? 1 - progress : progress;
        apply ??= begin();
        apply(Ease.At(progress));
    }
}
