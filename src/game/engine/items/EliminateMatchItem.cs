namespace EliminateModule;

/// <summary>A coloured tile. In a group large enough to make a prop, it wears that prop's badge.</summary>
public class EliminateMatchItem : EliminateItem
{
    /// <summary>A tile has one life, which leaves this entry of its sounds free.</summary>
    private const int LandingSound = 1;

    private const int MergingTileOrder = MergeOrder + 2;
    private const float ShakeAngle = 30;
    private const float ShakeTime = 5;
    private const int ShakeSwings = 130;
    private const float BadgePopTime = 0.25f;
    private const float SquashTime = 0.26f;
    private static readonly Vector2 Squash = new(0.09f, -0.11f);

    /// <summary>The faces, indexed by <see cref="MatchItemShowState"/>.</summary>
    public required SpriteRenderer[] matchSprites;

    public required Node lightGO;
    public required SpriteRenderer shellSprireRenderer;

    private (MatchItemShowState State, int Frame) lastHidden;
    private Tween? shakeTween;
    private Tween? squashTween;

    public enum MatchItemShowState
    {
        None,
        Rocket,
        Bomb,
        MonochromeBall,
    }

    public MatchItemShowState CurShowState { get; private set; }

    /// <summary>Whether the tile carries a festival shell.</summary>
    public bool IsExistSeafaringActivity
    {
        get;
        set => shellSprireRenderer.Node.Active = field = value;
    }

    public override void InitialItem(Node parent)
    {
        base.InitialItem(parent);
        lightGO.Active = false;
    }

    public override void SetSyntheticItemShow()
    {
        SetShowSpriteLayer(MergingTileOrder);
        lightGO.Active = true;
        shellSprireRenderer.Node.Active = false;
    }

    public override void ConnectedTheSameElement(int connectedNum)
    {
        var state = connectedNum switch
        {
            > 8 => MatchItemShowState.MonochromeBall,
            >= 7 => MatchItemShowState.Bomb,
            >= 5 => MatchItemShowState.Rocket,
            _ => MatchItemShowState.None,
        };
        if (state == CurShowState)
        {
            return;
        }

        // Badges are wiped and dealt again whenever the board settles; only a really new one pops in.
        var isNew = state != MatchItemShowState.None && lastHidden != (state, GameTime.Frame);
        lastHidden = (CurShowState, GameTime.Frame);
        CurShowState = state;
        SetShowPattern();
        if (isNew)
        {
            var badge = matchSprites[(int)state].Node;
            badge.Scale = new Vector2(0.5f);
            badge.ScaleTo(1, BadgePopTime).Eased(Ease.OutBack);
        }
    }

    public void SetShowPattern() => ShowOnly(matchSprites, (int)CurShowState);

    public override void FinishFall(float fallSpeed)
    {
        base.FinishFall(fallSpeed);
        PlayItemSound(LandingSound);
        squashTween?.Kill();
        waveTransform.Scale = Vector2.One;
        squashTween = waveTransform.PunchScale(Squash, SquashTime, swings: 2);
    }

    public override void StartShakeAnim()
    {
        StopShakeAnim();
        shakeTween = showGO.PunchRotation(ShakeAngle, ShakeTime, ShakeSwings);
    }

    public override void StopShakeAnim()
    {
        shakeTween?.Kill();
        showGO.Rotation = 0;
    }
}
