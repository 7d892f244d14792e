namespace Q.Framework.MatchGame;

/// <summary>A cover that plays its clip "Fade" whenever it is enabled, and reports the end of it.</summary>
public sealed class Mask : Component
{
    public const string Fade = "Fade";

    public required Animator animator;

    public Action? OnFadeOutAniCallBack { get; set; }

    protected override bool Ticks => false;

    public void PlayFade() => animator.Play(Fade, finished: OnFadeCallBack);

    public void OnFadeCallBack() => OnFadeOutAniCallBack?.Invoke();

    protected override void OnEnable() => PlayFade();
}
