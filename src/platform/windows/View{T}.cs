namespace Tallowmere.Platform;

/// <summary>A list row or a part of a window, bound when it gets its first view model and rebound to each later one.</summary>
public abstract class View<TViewModel> : View
    where TViewModel : class
{
    private bool isBound;

    public TViewModel? ViewModel => (TViewModel?)DataContext;

    protected abstract void Bind(Bindings<TViewModel> bind);

    protected override void OnDataContextChanged()
    {
        if (!isBound && DataContext is not null)
        {
            isBound = true;
            Bind(CreateBindings<TViewModel>());
        }
    }
}
