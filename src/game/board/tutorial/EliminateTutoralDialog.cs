namespace EliminateModule;

/// <summary>The dog's speech bubble.</summary>
public sealed class EliminateTutoralDialog : Component
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";

    public required Label info;
    public required Animator animator;

    protected override bool Ticks => false;

    public void Open(Action? onDone) => animator.Play(OpenClip, finished: onDone);

    public void Close(Action? onDone) => animator.Play(CloseClip, finished: onDone);
}
