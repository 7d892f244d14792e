namespace Tallowmere.Platform;

/// <summary>A piece of interface that shows a view model.</summary>
public class View : Component
{
    private Action<object?>? rebind;

    public object? DataContext
    {
        get;
        set
        {
            field = value;
            rebind?.Invoke(value);
            OnDataContextChanged();
        }
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public ViewAnimation? EnterAnimation { get; set; }

    public ViewAnimation? ExitAnimation { get; set; }

    /// <summary>Bindings that follow <see cref="DataContext"/> for as long as the view lives.</summary>
    protected Bindings<T> CreateBindings<T>()
        where T : class
    {
        var bindings = new Bindings<T> { Source = (T?)DataContext };
        rebind += context => bindings.Source = (T?)context;
        return bindings;
    }

    protected virtual void OnDataContextChanged()
    {
    }

    protected override void OnDestroy() => rebind?.Invoke(null);
}
