namespace EliminateModule;

/// <summary>The dog's speech bubble.</summary>
public sealed class EliminateTutoralDialog : Component
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";

    /// <summary>In canvas pixels: from the dog's chin to the top of his head, a box whose middle is above the dialog's
    /// place by <see cref="Rise"/>.</summary>
    public const float Height = 190;
    public const float Rise = 12;

    public required Label info;
    public required Animator animator;

    protected override bool Ticks => false;

    public void Open(Action? onDone) => animator.Play(OpenClip, finished: onDone);

    public void Close(Action? onDone) => animator.Play(CloseClip, finished: onDone);
}
