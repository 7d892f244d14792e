namespace Q.Framework.MatchGame;

/// <summary>A window that reports to the window manager and takes its place on top of the stack when it is shown.</summary>
public abstract partial class MatchGameWindowBase : Window
{
    /// <summary>The orders kept free above a window that has effects, at the least.</summary>
    private const int EffectRoom = 5;

    /// <summary>The highest order that each stacked window uses.</summary>
    private static readonly Dictionary<MatchGameWindowBase, int> TopOrders = [];

    /// <summary>The highest order in use. It falls only as far as the windows still open allow.</summary>
    public static int MaxWindowCanvasLayer
    {
        get
        {
            // Loops rather than queries: these run as a window first opens, and a query's code would be compiled then.
            var highest = TopOrders.Count == 0 ? WindowOrder.Floor : int.MinValue;
            foreach (var order in TopOrders.Values)
            {
                highest = Math.Max(highest, order);
            }

            return highest;
        }
    }

    /// <summary>When off, the window keeps the <see cref="Node.Order"/> that its template gave it.</summary>
    public bool IsChangeCanvasLayer { get; init; } = true;

    public UIWindowType UIWindowType { get; init; } = UIWindowType.NormalWindow;

    public UIWindowNameType UIWindowNameType { get; private set; }

    public Action<MatchGameWindowBase>? OnWindowShowEvent { get; set; }

    public Action<MatchGameWindowBase>? OnWindowHideEvent { get; set; }

    public Action<MatchGameWindowBase>? OnWindowDismissEvent { get; set; }

    public virtual void SetWindowNameType(UIWindowNameType uiWindowNameType) => UIWindowNameType = uiWindowNameType;

    internal static void Reset()
    {
        TopOrders.Clear();
        Leaving.Clear();
    }

    protected override void OnShow()
    {
        OnWindowShowEvent?.Invoke(this);
        SetCanvasLayerShow();
        Leaving.Remove(this);
        ShowOnlyTheTop();
    }

    protected override void OnHideStart()
    {
        Leaving.Add(this);
        ShowOnlyTheTop();
    }

    protected override void OnHide()
    {
        OnWindowHideEvent?.Invoke(this);
        SetCanvasLayerHide();
        Leave();
    }

    protected override void DoDismiss()
    {
        OnWindowDismissEvent?.Invoke(this);
        SetCanvasLayerHide();
        Leave();
        base.DoDismiss();
    }

    /// <summary>Takes the next order, and lifts every <see cref="ButtonEffectLayer"/> of the window above it.</summary>
    protected virtual bool SetCanvasLayerShow()
    {
        if (!IsChangeCanvasLayer || TopOrders.ContainsKey(this))
        {
            return false;
        }

        var order = MaxWindowCanvasLayer + 1;
        Node.Order = order;
        var top = order;
        foreach (var effects in Node.FindAll<ButtonEffectLayer>())
        {
            top = Math.Max(top, Math.Max(effects.SetParticleLayer(order), order + EffectRoom));
        }

        TopOrders[this] = top;
        return true;
    }

    protected virtual bool SetCanvasLayerHide()
    {
        if (!TopOrders.Remove(this))
        {
            return false;
        }

        Node.Order = 0;
        return true;
    }
}
