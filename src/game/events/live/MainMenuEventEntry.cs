namespace Q.Framework.MatchGame;

/// <summary>
/// A live event's button on the home screen: its picture, a progress fill, a countdown or hint, a badge, and the parts of
/// the fly-in that brings points won in levels into it.
/// </summary>
public class MainMenuEventEntry : Component
{
    private const float ShakeScale = 0.4f;
    private const float ShakeSeconds = 0.3f;

    public required MainMenuEventEntryParts parts;

    public Label mainText => parts.MainText;

    public Button mainButton => parts.MainButton;

    public Image FillImage => parts.Fill;

    public Node collectAnimGo => parts.CollectRoot;

    public Node collectAnimStartPoint => parts.CollectStart;

    public Node collectAnimMoveTrans => parts.CollectToken;

    public Label collectStarNumText => parts.CollectCount;

    public Node collectAnimFinishEffect => parts.CollectLanding;

    public Node numTipGo => parts.NumTip;

    public Label numTipText => parts.NumTipText;

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public float FillValue
    {
        get => FillImage.FillAmount;
        set => FillImage.FillAmount = Math.Clamp(value, 0, 1);
    }

    public string MainTextStr
    {
        get => mainText.Text;
        set => mainText.Text = value;
    }

    public Label MainText => mainText;

    public Button OnMainButtonClick => mainButton;

    public bool NumberTipVisible
    {
        get => numTipGo.Active;
        set => numTipGo.Active = value;
    }

    public string NumberTipStr
    {
        get => numTipText.Text;
        set => numTipText.Text = value;
    }

    public Node CollectAnimGo => collectAnimGo;

    public Node CollectAnimStartPoint => collectAnimStartPoint;

    public Node CollectAnimMoveTrans => collectAnimMoveTrans;

    public Label CollectStarNumText => collectStarNumText;

    public Node CcollectAnimFinishEffect => collectAnimFinishEffect;

    protected override bool Ticks => false;

    /// <summary>A punch of the whole button, as when points land in it.</summary>
    public void PlayShakeAnim()
    {
        Node.KillTweens();
        Node.Scale = Vector2.One;
        Node.PunchScale(new Vector2(ShakeScale), ShakeSeconds, swings: 1);
    }

    /// <summary>20 points of the curve from start through the corner to the end; t = 0.05 is left out.</summary>
    public Vector2[] BezierPath(Vector2 start, Vector2 corner, Vector2 end, out float length) =>
        EliminateModule.Bezier.BezierPath(start, corner, end, out length);
}
