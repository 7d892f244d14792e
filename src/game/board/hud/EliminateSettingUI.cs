/*
 * Runs the settings panel and holds the two mute flags that its switches show. PlayShowAnim flies
 * the buttons out of the gear and PlayHideAnim flies them back, after which the hide callback is
 * raised and the node switched off; Hide skips all that. Closing and quitting wait until the
 * buttons have arrived. Changes of music and sound go out as EventManager events.
 */
namespace EliminateModule;

/// <summary>The in-level settings: music, sound and quit fly out of the gear over a dimmed screen.</summary>
public sealed class EliminateSettingUI : Component
{
    private const float FlySeconds = 0.3f;

    public required Button setBtn;
    public required Button musicBtn;
    public required Node musicCloseGo;
    public required Button soundBtn;
    public required Node soundCloseGo;
    public required Button quitBtn;
    public required Button closeBtn;
    public required Image closeImage;

    public Action? onHideEvent;
    public Action? onClickQuitEvent;
    public Action<EliminateSoundType, Vector2>? onPlaySoundEvent;

    /// <summary>The buttons that fly, with their places in the open panel; null before the first opening.</summary>
    private (Node Button, Vector2 Home)[]? flyers;

    private Tween? flight;
    private bool isMuteMusic;
    private bool isMuteSound;

    /// <summary>Off while the buttons fly. The two switches work regardless.</summary>
    private bool isCanClick;

    protected override bool Ticks => false;

    /// <summary>
    /// Sets the flags and their crossed-out marks together. It raises no event, so the game can
    /// pass in its state without hearing it back.
    /// </summary>
    public void SetSoundState(bool isMuteMusic, bool isMuteSound)
    {
        musicCloseGo.Active = this.isMuteMusic = isMuteMusic;
        soundCloseGo.Active = this.isMuteSound = isMuteSound;
    }

    public void PlayShowAnim()
    {
        // Must come before Fly, which moves the buttons: their home places are read here, once,
        // while they still stand in them.
        flyers ??= InitialUI();
        Node.Active = true;
        closeImage.Alpha = 0;
        closeImage.FadeTo(1, FlySeconds);
        Fly(isOpening: true, () => isCanClick = true);
    }

    public void PlayHideAnim() => Fly(isOpening: false, OnCloseAnimFinishEvent);

    /// <summary>At once, and without the hide callback.</summary>
    public void Hide()
    {
        // Stops the flight first, so that its arrival callback does not run on a panel already
        // closed.
        flight?.Kill();
        Node.Active = false;
    }

    private (Node, Vector2)[] InitialUI()
    {
        setBtn.Clicked += OnClickCloseBtn;
        closeBtn.Clicked += OnClickCloseBtn;
        quitBtn.Clicked += OnClickQuitBtn;
        musicBtn.Clicked += OnClickMusicBtn;
        soundBtn.Clicked += OnClickSoundBtn;
        return [.. new[] { musicBtn, soundBtn, quitBtn }.Select(button => (button.Node, button.Node.Position))];
    }

    /// <summary>
    /// Puts each button at its starting end and moves them all at the same time, as every tween is
    /// inserted at 0. Clicks are off from here on; the opening flight turns them on again when it
    /// arrives, the closing one does not.
    /// </summary>
    private void Fly(bool isOpening, Action onArrival)
    {
        isCanClick = false;
        var gear = setBtn.Node.Position;
        var together = new Sequence(Node);
        foreach (var (button, home) in flyers ?? [])
        {
            button.Position = isOpening ? gear : home;
            together.Insert(0, button.MoveTo(isOpening ? home : gear, FlySeconds));
        }

        flight = together.OnComplete(onArrival);
    }

    private void OnCloseAnimFinishEvent()
    {
        onHideEvent?.Invoke();
        Hide();
    }

    private void OnClickCloseBtn()
    {
        if (isCanClick)
        {
            PlayClick();
            PlayHideAnim();
        }
    }

    private void OnClickQuitBtn()
    {
        if (isCanClick)
        {
            // Must follow the check, because closing turns isCanClick off. The quit event is
            // raised at once, while the buttons are still flying back.
            OnClickCloseBtn();
            onClickQuitEvent?.Invoke();
        }
    }

    private void OnClickMusicBtn()
    {
        PlayClick();
        SetSoundState(!isMuteMusic, isMuteSound);
        // Sent after SetSoundState, so the event carries the new flag: true means the music is now
        // muted.
        EventManager.TriggerEvent(EliminateEventConst.GameMusicChangeEvent, isMuteMusic);
    }

    private void OnClickSoundBtn()
    {
        PlayClick();
        SetSoundState(isMuteMusic, !isMuteSound);
        EventManager.TriggerEvent(EliminateEventConst.GameSoundChangeEvent, isMuteSound);
    }

    private void PlayClick() => onPlaySoundEvent?.Invoke(EliminateSoundType.ButtonClicked, Node.WorldPosition);
}
