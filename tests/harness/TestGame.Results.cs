namespace Tallowmere.Harness;

// The ways out of a level, by real clicks.
public sealed partial class TestGame
{
    /// <summary>Makes the winning tap of <see cref="OneMoveLevel"/>, and waits for the success window to appear.</summary>
    public SuccessWindow WinLevel() => Tap(row: 0, column: 0).UntilShown<SuccessWindow>(seconds: 90);

    public PauseWindow Pause()
    {
        Click(Hud.setBtn);
        Run(0.4f);
        Click(Hud.settingUI.quitBtn);
        return UntilReady<PauseWindow>();
    }

    /// <summary>Gives the open level up.</summary>
    public FailureWindow LoseLevel()
    {
        Click(Pause().quitBtn);
        return UntilReady<FailureWindow>();
    }
}
