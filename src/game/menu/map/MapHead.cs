namespace Q.Framework.MatchGame.Map;

/// <summary>Peeks in at an edge of the home screen while the player's pin is out of view there; a tap goes back to it.</summary>
public sealed class MapHead : Component
{
    public const string ShowAnimName = "showAnim";
    public const string HideAnimName = "hideAnim";

    public required EliminateMessager messager;
    public required Animator animator;
    public required Button clickButton;
    public required Node[] headGos;

    protected override bool Ticks => false;

    public void Initial()
    {
        messager.SetCommonAnimaCallback(null, null, OnHideAnimFinish);
        clickButton.Clicked += OnClickBtn;
    }

    public void Hide() => Node.Active = false;

    public void OnMapHeadShowEvent()
    {
        Node.Active = true;
        animator.Play(ShowAnimName);
    }

    public void OnMapHeadHideEvent()
    {
        if (Node.Active)
        {
            animator.Play(HideAnimName);
        }
    }

    public void OnHideAnimFinish() => Hide();

    public void OnClickBtn()
    {
        GameStart.Instance.MapService.MoveToMapCurLevel();
        Hide();
    }

    public void SetShowHead(int index) => ShowOnly(headGos, index);

    internal static void ShowOnly(Node[] heads, int index)
    {
        for (var i = 0; i < heads.Length; i++)
        {
            heads[i].Active = i == index;
        }
    }
}
