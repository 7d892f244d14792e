namespace EliminateModule;

/// <summary>The HUD of the escape games: a tip, a start button and a close button.</summary>
public abstract class EliminateEscapeGaming : Component
{
    private const int TipId = 1506;
    private const int StartId = 1507;
    private const float TipFadeSeconds = 1;

    // The close button's place, in from a corner of the canvas.
    private const float CloseX = 304;
    private const float CloseY = 584;

    public readonly Label tipText;
    public readonly Button startButton;
    public readonly Label startBtnText;
    public readonly Button closeButton;

    protected Camera uiCamera = null!;

    private readonly Node tipBubble;

    /// <summary>Builds the elements on the HUD's node, the close button at the top right or, where the opening's
    /// close-up fills the top with tiles, at the bottom right.</summary>
    protected EliminateEscapeGaming(Node hud, bool isCloseAtBottom = false)
    {
        hud.Order = HudOrder.Panels;
        closeButton = hud.CloseButton(CloseX, isCloseAtBottom ? -CloseY : CloseY);
        tipBubble = hud.Plate(Tint.Cream, 600, 130, y: -350);
        tipText = tipBubble.BodyText(32, 550, 100, y: 5);
        var start = hud.Child("start", 0, -500).Pulsing().Button(ButtonStyle.Primary);
        (startButton, startBtnText) = (start, start.Caption);
    }

    public Func<int, string>? GetLanguageFunc { get; set; }

    public Action? OnStartGameEvent { get; set; }

    public Action? OnCloseGameEvent { get; set; }

    protected override bool Ticks => false;

    public virtual void InitialGaming(Camera camera)
    {
        uiCamera = camera;
        startButton.Node.Active = true;
        tipBubble.KillTweens();
        tipBubble.Alpha = 1;
        if (GetLanguageFunc is not null)
        {
            startBtnText.Text = GetLanguageFunc(StartId);
            tipText.Text = GetLanguageFunc(TipId);
        }
    }

    public void PlayTipHideAnim() => tipBubble.FadeTo(0, TipFadeSeconds);

    protected override void OnCreate()
    {
        startButton.Clicked += OnClickStartBtn;
        closeButton.Clicked += () => OnCloseGameEvent?.Invoke();
    }

    private void OnClickStartBtn()
    {
        startButton.Node.Active = false;
        OnStartGameEvent?.Invoke();
    }
}
