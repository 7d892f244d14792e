namespace Q.Framework.MatchGame;

/// <summary>
/// A card of the success window's star strip: the place or its medal, the head, the name and the points. The strip's
/// list reuses its cards as it scrolls; one more card floats over the list while the player's climb is played.
/// </summary>
public sealed class SuccessStarRankItem : StarRankPlayerCard
{
    public const string OutAnim = "outanim";
    public const string BackAnim = "backanim";

    private const float BackSeconds = 0.5f;
    private const float MoveTargetSeconds = 0.3f;

    /// <summary>The visible card. Its place is the card's place in the moves; the list keeps the card's own node on.</summary>
    public required Node bgTrans;

    /// <summary>What only the evening look shows, and what only the festival's shows.</summary>
    public required Node[] starIconGos;
    public required Node[] shellIconGos;

    public required Image[] headImg;
    public required Animator animator;
    public required Node effectGo;

    private SuccessStarRankItemModel? viewModel;

    public SuccessStarRankItemModel? ViewModel => viewModel;

    /// <summary>Each medal place has its gleam and its medal.</summary>
    protected override int MedalsPerPlace => 2;

    protected override IReadOnlyList<Image> Heads => headImg;

    public void InitialView(SuccessStarRankItemModel model)
    {
        viewModel = model;
        ShowPlayer(model.UserID, model.IsMySelf, model.RankNo, model.PlayerName, model.StarNum, model.HeadUrl);
        Array.ForEach(starIconGos, icon => icon.Active = !model.IsSeafaringFestival);
        Array.ForEach(shellIconGos, icon => icon.Active = model.IsSeafaringFestival);

        // A reused card starts without the glow of an earlier climb.
        effectGo.Active = false;
        OnSpriteChanged();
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
}
