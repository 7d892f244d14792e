namespace EliminateModule;

/// <summary>The HUD of a mini-game won by collecting: a bar, a close button, and a prize that flies to the hero.</summary>
public abstract class EliminateCollectGaming : Component
{
    /// <summary>How far the prize's flight bends upwards, in world units.</summary>
    protected const float FlightLift = 0.98f;

    private const float FlightSpeed = 12;
    private const float MaskAlpha = 0.5f;
    private const float MaskSeconds = 0.2f;
    private const float ShowOffSeconds = 1.5f;
    private const float HandOverSeconds = 0.5f;
    private const float HandOverScale = 0.6f;

    public required CollectHudParts parts;

    protected int totalTargetNum;
    protected int curTargetNum;

    private Camera uiCamera = null!;

    public Action? OnCloseGameEvent { get; set; }

    /// <summary>The size that the prize is shown off at, in the middle of the screen.</summary>
    protected abstract float ShowOffScale { get; }

    protected override bool Ticks => false;

    /// <summary>A count of -1 is a piece collected; a positive one makes the total grow.</summary>
    public void OnCollectionTargetListener(int count)
    {
        if (count <= 0)
        {
            curTargetNum -= count;
        }
        else
        {
            totalTargetNum += count;
        }

        ShowProgress();
    }

    /// <summary>Where the next piece lands, as the board's camera sees it.</summary>
    public abstract Vector2 GetTargetPosition(EliminateItemType itemType);

    public Vector2 GetTopUIPosition() => OnBoard(parts.topUiTrans.WorldPosition);

    /// <summary>The prize leaves the bar, is shown off, and is handed over at a point of the HUD's world.</summary>
    public virtual Steps PlayWinAnim(Vector2 endPosition)
    {
        var (icon, mask) = (parts.winIconTrans, parts.winMaskImg);
        parts.winAnimGo.Active = true;
        parts.winEffectGo.Active = true;
        parts.targetIconTrans.Active = false;
        icon.WorldPosition = parts.targetIconTrans.WorldPosition;
        icon.Scale = Vector2.One;
        mask.Alpha = 0;
        mask.FadeTo(MaskAlpha, MaskSeconds);
        yield return Wait.Seconds(MaskSeconds);

        var (start, centre) = (icon.WorldPosition, parts.winCenterTrans.WorldPosition);
        var path = Bezier.BezierPath(start, (start + centre) / 2 + Vector2.UnitY * FlightLift, centre, out var length);
        var seconds = length / FlightSpeed;
        icon.MoveAlong(path, seconds).Eased(Ease.Linear);
        icon.ScaleTo(ShowOffScale, seconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(seconds + ShowOffSeconds);

        mask.FadeTo(0, MaskSeconds);
        yield return Wait.Seconds(MaskSeconds);

        parts.winEffectGo.Active = false;
        icon.MoveWorldTo(endPosition, HandOverSeconds);
        icon.ScaleTo(HandOverScale, HandOverSeconds).Eased(Ease.InCubic);
        yield return Wait.Seconds(HandOverSeconds);
        parts.winAnimGo.Active = false;
    }

    protected override void OnCreate() => parts.closeButton.Clicked += () => OnCloseGameEvent?.Invoke();

    protected void InitialTargets(EliminateTargetData[] targets)
    {
        totalTargetNum = targets.Sum(target => target.Count);
        curTargetNum = 0;
        ShowProgress();
    }

    /// <summary>Brings the bar level with a point of the scene.</summary>
    protected void SetTargetSite(Node targetTransform, Camera camera)
    {
        uiCamera = camera;
        parts.targetBGRoot.Y = Node.ToLocal(targetTransform.WorldPosition).Y;
        parts.targetIconTrans.Active = true;
    }

    protected Vector2 OnBoard(Vector2 hudPosition) => Camera.Main.ScreenToWorld(uiCamera.WorldToScreen(hudPosition));

    private void ShowProgress()
    {
        parts.targetText.Text = $"{curTargetNum}/{totalTargetNum}";
        parts.targetProgress.FillAmount = (float)curTargetNum / totalTargetNum;
    }
}
