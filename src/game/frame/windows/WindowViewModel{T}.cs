namespace Q.Framework.MatchGame;

/// <summary>A view model whose opener is called back with the view model itself, to read the result from.</summary>
public abstract class WindowViewModel<TSelf> : WindowViewModel
    where TSelf : WindowViewModel<TSelf>
{
    public Action<TSelf>? OnWindowHide { get; set; }

    public override void ReleaseOpener() => NotifyOpener();

    /// <summary>Call it once per showing, from the closing click or from <see cref="WindowViewModel.Hide"/>.</summary>
    protected void NotifyOpener() => OnWindowHide?.Invoke((TSelf)this);
}
