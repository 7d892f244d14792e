/*
 * Wraps the nodes of the shop's video card in plain properties, so that its users set texts and
 * visibility without touching the nodes. It decides nothing about when a video is free; that comes
 * from the code that sets it. It also places the entry in its list and slides the card in and out.
 */
namespace Q.Framework.MatchGame;

/// <summary>The shop's video card: the tip, the video button with the videos left today, or the cooldown.</summary>
public sealed class ShopVideoItem : Component
{
    private const float OpenSeconds = 0.5f;
    private const float CloseSeconds = 0.3f;

    /// <summary>
    /// The part that slides. It sits inside Node, so the animations leave the entry's own place in
    /// the list alone.
    /// </summary>
    public required Node bgTrans;
    public required Label tipText;
    public required Button videoButton;
    public required Label videoBtnText;
    public required Node videoNumTipGo;
    public required Label videoNumTipText;
    public required Node countdownGo;
    public required Label countdownText;

    /// <summary>
    /// Remembers the last SetItemPosition call and is false until the first one. It does not follow
    /// later changes to the node's index.
    /// </summary>
    private bool isShowFirst;

    public bool IsShowFirst => isShowFirst;

    public string TipTextStr
    {
        get => tipText.Text;
        set => tipText.Text = value;
    }

    public string VideoButtonTextStr
    {
        get => videoBtnText.Text;
        set => videoBtnText.Text = value;
    }

    public string VideoNumTip
    {
        get => videoNumTipText.Text;
        set => videoNumTipText.Text = value;
    }

    public string CountdownStr
    {
        get => countdownText.Text;
        set => countdownText.Text = value;
    }

    /// <summary>
    /// Passes handlers straight to the button, so a handler must be removed with the same method
    /// that was added.
    /// </summary>
    public event Action? OnVideoButtonClick
    {
        add => videoButton.Clicked += value;
        remove => videoButton.Clicked -= value;
    }

    public bool VideoButtonEnable
    {
        get => videoButton.Node.Active;
        set => videoButton.Node.Active = value;
    }

    public bool VideoTipEnable
    {
        get => videoNumTipGo.Active;
        set => videoNumTipGo.Active = value;
    }

    public bool CountdownEnable
    {
        get => countdownGo.Active;
        set => countdownGo.Active = value;
    }

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    protected override bool Ticks => false;

    /// <summary>The shop's packs follow the card; it is placed first among them.</summary>
    public void SetItemPosition(bool isFirst)
    {
        isShowFirst = isFirst;
        // Index 0 is the front of the list; the largest int asks for the end.
        Node.SiblingIndex = isFirst ? 0 : int.MaxValue;
    }

    public void PlayOpenAnim()
    {
        // Starts one screen width to the right. OutBack runs slightly past 0 before settling
        // there.
        bgTrans.Position = new Vector2(Screen.Width, 0);
        bgTrans.MoveXTo(0, OpenSeconds).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Leaves the card one screen width to the left, where it stays until PlayOpenAnim resets the
    /// position.
    /// </summary>
    public void PlayCloseAnim() => bgTrans.MoveXTo(-Screen.Width, CloseSeconds);
}
