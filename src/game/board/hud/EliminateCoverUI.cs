namespace EliminateModule;

/// <summary>What lies over the board and the HUD for a while: aiming mask, tutorial, mascot and banners.</summary>
public sealed partial class EliminateCoverUI : Component
{
    public const string MovesAnimName = "moves";

    private const int OutOfMovesTextId = 1512;

    /// <summary>The mascot stays unseen for this long, until his entrance has posed him.</summary>
    private const float DogEntranceDelay = 0.1f;

    public required EliminatePropMask uiPropMask;
    public required Node dogParent;
    public required BannerView[] bannerViews;
    public required Animator movesClearAnim;
    public required EliminateMessager movesClearMessager;
    public required Label movesClearTip;

    /// <summary>With the prop, and false: the cover only ever cancels.</summary>
    public Action<KnapsackItemType, bool>? OnClickPropEvent;

    public Func<int, string>? GetLanguageFunc;

    private EliminateResourceManager resource = null!;
    private EliminateDog? uiDogGo;

    protected override bool Ticks => false;

    public void InitialUI(EliminateResourceManager resource)
    {
        this.resource = resource;
        uiPropMask.GetLanguageFunc = GetLanguageFunc;
        uiPropMask.OnClickPropEvent = kind => OnClickPropEvent?.Invoke(kind, false);
        uiPropMask.SetGamingUI();
        newItemTutoralMask.GetLanguageFunc = GetLanguageFunc;
        newItemTutoralMask.InitialUI(resource);
    }

    /// <summary>Takes down whatever the last run left up.</summary>
    public void ReStart()
    {
        HideDogAnim();
        HidePropMask();
        SetPropMaskEnabled(true);
        movesClearAnim.Node.Active = false;
    }

    public void Clear()
    {
        ClearPromptIcons();
        uiPropMask.ClearProp();
    }

    public void SetPropMaskSprite(IEnumerable<Vector2> cells) => uiPropMask.SetPropMaskSprite(cells);

    public void ShowPropMask(KnapsackItemType kind, bool isFree) => uiPropMask.ShowPropMask(kind, isFree);

    public void HidePropMask() => uiPropMask.HidePropMask();

    public void SetPropMaskEnabled(bool enabled) => uiPropMask.SetPropMaskEnabled(enabled);

    public void SetBannerViewShow(bool isShow, int height) => bannerViews.ShowRoom(isShow, height);

    /// <summary>Shows the out-of-moves banner and calls back when it has gone.</summary>
    public void ShowMovesAnim(Action onCallback)
    {
        movesClearTip.Text = GetLanguageFunc?.Invoke(OutOfMovesTextId) ?? movesClearTip.Text;
        movesClearMessager.SetCommonAnimaCallback(null, null, () =>
        {
            movesClearAnim.Node.Active = false;
            onCallback();
        });
        movesClearAnim.Node.Active = true;
        movesClearAnim.Play(MovesAnimName);
    }

    /// <summary>Loads the mascot once, and hides him. There is one mascot, whichever head the player chose.</summary>
    public void InitialDogAnim(int hardLevelType)
    {
        var path = hardLevelType >= 1 ? EliminateConst.UI_HARD_GINGERBREADMAN : EliminateConst.UI_GINGERBREADMAN;
        if (uiDogGo is null && resource.GetInstance(path, true) is { } dog)
        {
            uiDogGo = dogParent.Adopt(dog).Filling().Get<EliminateDog>();
        }

        HideDogAnim();
    }

    public void ShowDogAnim()
    {
        if (uiDogGo is { } dog)
        {
            dog.Node.Active = true;
            dog.PlayAppearAnim();
            VisionTimer.In(DogEntranceDelay, () => dog.Node.Scale = Vector2.One);
        }
    }

    public void HideDogAnim()
    {
        uiDogGo?.ClearAnim();
        uiDogGo?.Node.Hidden().Scaled(0);
    }

    public void PlayIdleAnim() => uiDogGo?.PlayIdleAnim();

    public void PlayNervousAnim() => uiDogGo?.PlayNervousAnim();

    public void PlayPraiseAnim() => uiDogGo?.PlayPraiseAnim();

    public void PlayVictoryAnim() => uiDogGo?.PlayVictoryAnim();

    public void PlayFailAnim() => uiDogGo?.PlayFailAnim();

    public void PlayClickAnim() => uiDogGo?.PlayClickAnim();
}
