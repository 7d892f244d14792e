/*
 * Checks clip playback on a small node tree: the constructor puts it on the stage, and the tests
 * play clips, let time run and read the arm's pose and the signals raised.
 */
namespace Tallowmere.Platform.Tests;

public sealed class AnimatorTests : HeadlessHost
{
    private readonly Animator animator;
    private readonly Node arm;

    public AnimatorTests()
    {
        var body = new Node();
        arm = body.Child("torso").Child("arm", 5, 0);
        animator = body.Add(new Animator(
            new Clip("idle", 1) { Loops = true }.Rotate("arm", (0, 0), (1, 90)),
            new Clip("punch", 0.5f) { Next = "idle" }.MoveX("arm", (0, 0), (0.5f, 10, Ease.Linear)).Event(0.25f, "hit"))
        {
            Default = "idle",
        });
        Stage.Root.Adopt(body);
    }

    [Fact]
    public void A_clip_moves_bones_from_their_rest_pose_tells_its_events_and_hands_over()
    {
        List<string> heard = [];
        animator.Signaled += name => heard.Add($"{name} at {arm.X:0}");
        animator.Finished += name => heard.Add($"{name} over");
        Run(0.5f);

        Assert.Equal(0.5f, animator.Play("punch"));
        // Half a second of idle has turned the arm, and punch has no rotation of its own, so Play
        // itself must restore the rest pose.
        Assert.Equal(0, arm.Rotation);
        Run(0.6f);

        // Clip positions add to the rest x of 5: at 0.25 s the punch is halfway to 10, and 5 + 5
        // gives 10.
        Assert.Equal(["hit at 10", "punch over"], heard);
        Assert.Equal(("idle", 5), (animator.Current, arm.X));
    }

    [Fact]
    public void Disabling_freezes_the_pose_and_enabling_starts_the_default_clip()
    {
        animator.Play("punch");
        Run(0.25f);
        animator.Enabled = false;
        Run(1);
        Assert.Equal(10, arm.X, 0.01f);

        animator.Enabled = true;
        Assert.Equal(("idle", 5), (animator.Current, arm.X));
    }
}
