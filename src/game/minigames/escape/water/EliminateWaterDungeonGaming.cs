namespace EliminateModule;

/// <summary>The water dungeon's HUD, with a ring beside the hero that fills as his breath runs out.</summary>
public sealed class EliminateWaterDungeonGaming : EliminateEscapeGaming
{
    private const float RingSize = 96;

    public readonly Node countDownGo;
    public readonly Image countDownImg;

    public EliminateWaterDungeonGaming(Node hud)
        : base(hud, isCloseAtBottom: true)
    {
        countDownGo = hud.Child("breath");
        var dial = countDownGo.Icon("minigames/water/breath#dial", RingSize).Node;
        countDownImg = dial.Icon("minigames/water/breath#fill", RingSize);
        countDownImg.FillMode = FillMode.Clockwise;
        var gasp = new Clip("gasp", 1) { Loops = true }.Scale("", (0, 1), (0.15f, 1.14f), (1, 1)).Cue("glug", 0);
        dial.Add(new Animator(gasp) { Default = gasp.Name });
    }

    public override void InitialGaming(Camera camera)
    {
        base.InitialGaming(camera);
        SetCountDownShow(false);
    }

    public void SetCountDownShow(bool isShow) => countDownGo.Active = isShow;

    /// <summary>Puts the ring over a point of the board's world.</summary>
    public void SetCountDownPosition(Vector2 position) =>
        countDownGo.WorldPosition = uiCamera.ScreenToWorld(Camera.Main.WorldToScreen(position));

    public void SetCountDown(float timer, float totalTimer) => countDownImg.FillAmount = timer / totalTimer;
}
