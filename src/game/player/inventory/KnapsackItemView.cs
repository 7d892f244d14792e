namespace Q.Framework.MatchGame;

/// <summary>The cell that shows an item's icon and its amount.</summary>
public sealed class KnapsackItemView : View<KnapsackItemViewModel>
{
    public const string ShowState = "show";
    public const string HideState = "hide";

    private const float IconWidth = 128;

    public required Image ImageItemIcon;
    public required Label Count;
    public required Node ItemCountGameObj;
    public Animator? animator;

    public Sprite? IconSprite
    {
        get => ImageItemIcon.Sprite;
        set
        {
            ImageItemIcon.Sprite = value;
            ShowSprite(IconWidth);
        }
    }

    /// <summary>Shrinks a wider icon to the width and never enlarges one. A negative width means the icon's own size.</summary>
    public void ShowSprite(float width)
    {
        if (IconSprite is { Size: var size })
        {
            ImageItemIcon.Node.Size = width < 0 || size.X < width ? size : size * (width / size.X);
        }
    }

    public void OnShowAnimation() => animator?.Play(ShowState);

    public void OnHideAnimation() => animator?.Play(HideState);

    protected override void Bind(Bindings<KnapsackItemViewModel> bind)
    {
        bind.Text(Count, vm => vm.CountFormat);
        bind.Value(vm => vm.FontSize, size => Count.FontSize = size);
        bind.Value(vm => vm.CurrentIcon, icon => IconSprite = icon);
        bind.Active(ItemCountGameObj, vm => vm.ShowItemCount);
    }

    protected override void OnEnable() => ViewModel?.Show();
}
