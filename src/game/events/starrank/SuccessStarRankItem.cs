namespace Q.Framework.MatchGame;

/// <summary>
/// A card of the success window's star strip: the place or its medal, the head, the name and the points. The strip's
/// list reuses its cards as it scrolls; one more card floats over the list while the player's climb is played.
/// </summary>
public sealed class SuccessStarRankItem : Component
{
    public const string OutAnim = "outanim";
    public const string BackAnim = "backanim";

    private const float BackSeconds = 0.5f;
    private const float MoveTargetSeconds = 0.3f;

    /// <summary>The visible card. Its place is the card's place in the moves; the list keeps the card's own node on.</summary>
    public required Node bgTrans;
    public required Node otherPlayerBg;
    public required Node selfPlayerBg;

    /// <summary>One label of each kind for each look, index for index.</summary>
    public required Label[] RankNumText;
    public required Label[] NameText;
    public required Label[] StarNumText;

    /// <summary>What only the evening look shows, and what only the festival's shows.</summary>
    public required Node[] starIconGos;
    public required Node[] shellIconGos;

    /// <summary>Two for each medal place: 2k and 2k + 1 belong to place k + 1.</summary>
    public required Node[] rankNums;
    public required Image[] headImg;
    public required Animator animator;
    public required Node effectGo;

    private SuccessStarRankItemModel? viewModel;

    public SuccessStarRankItemModel? ViewModel => viewModel;

    protected override bool Ticks => false;

    public void InitialView(SuccessStarRankItemModel model)
    {
        viewModel = model;
        otherPlayerBg.Active = !model.IsMySelf;
        selfPlayerBg.Active = model.IsMySelf;
        for (var i = 0; i < RankNumText.Length; i++)
        {
            NameText[i].Text = model.PlayerName;
            StarNumText[i].Text = $"{model.StarNum}";
        }

        SetRankNo(model.RankNo);
        Array.ForEach(starIconGos, icon => icon.Active = !model.IsSeafaringFestival);
        Array.ForEach(shellIconGos, icon => icon.Active = model.IsSeafaringFestival);

        // A reused card starts without the glow of an earlier climb.
        effectGo.Active = false;
        OnSpriteChanged();
    }

    /// <summary>Redraws the place alone: the number from place 4 on, the medal above it.</summary>
    public void SetRankNo(int rankNo)
    {
        foreach (var label in RankNumText)
        {
            label.Text = $"{rankNo}";
            label.Node.Active = rankNo > 3;
        }

        foreach (var (index, medal) in rankNums.Index())
        {
            medal.Active = index / 2 + 1 == rankNo;
        }
    }

    /// <summary>The card lifts out of the strip; its glow comes halfway through.</summary>
    public Steps PlayChangeAnim()
    {
        animator.Enabled = true;
        animator.Play(OutAnim);
        var length = animator.LengthOf(animator.Current ?? OutAnim);
        yield return Wait.Seconds(length * 0.5f);
        effectGo.Active = true;
        yield return Wait.Seconds(length * 0.5f);
        animator.Enabled = false;
    }

    /// <summary>The card glides along the strip to a place and settles into it.</summary>
    public Steps PlayBackAnim(Vector2 position)
    {
        animator.Enabled = true;
        animator.Play(BackAnim);
        Node.MoveWorldTo(Node.WorldPosition with { X = position.X }, BackSeconds).Eased(Ease.Linear);
        yield return Wait.Seconds(BackSeconds);
        animator.Enabled = false;
    }

    public Vector2 GetItemPosition() => bgTrans.WorldPosition;

    /// <summary>Starts the card at a place and slides it back to its own.</summary>
    public void PlayMoveTarget(Vector2 position)
    {
        var own = bgTrans.WorldPosition;
        bgTrans.WorldPosition = position;
        bgTrans.MoveWorldTo(own, MoveTargetSeconds).Eased(Ease.Linear);
    }

    public void Show()
    {
        if (!bgTrans.Active)
        {
            bgTrans.Active = true;
        }
    }

    public void Hide()
    {
        if (bgTrans.Active)
        {
            bgTrans.Active = false;
        }
    }

    /// <summary>While a picture downloads the card wears the default head, never that of the player it showed before.</summary>
    public void OnSpriteChanged()
    {
        if (viewModel is null)
        {
            return;
        }

        Array.ForEach(headImg, head => head.Sprite = LoadHeadUtil.Instance.DefaultHeadSprite);
        LoadHeadUtil.Instance.LoadHeadSprite(viewModel.HeadUrl, viewModel.UserID, OnHeadLoaded);
    }

    /// <summary>A head that comes after the card was given to another player is dropped.</summary>
    private void OnHeadLoaded(Sprite? head, object? userId)
    {
        if (IsDestroyed || viewModel is null || headImg.Length == 0 || !Equals(userId, viewModel.UserID))
        {
            return;
        }

        foreach (var image in headImg)
        {
            if (!image.IsDestroyed)
            {
                image.Sprite = head;
            }
        }
    }
}
