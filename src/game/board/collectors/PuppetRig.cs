namespace EliminateModule;

/// <summary>Builds things whose moving parts are variants of one picture, so that each part is drawn in its place.</summary>
public static class PuppetRig
{
    /// <summary>A bone at a joint, given in the picture's own pixels from its centre (y down), that carries one part.</summary>
    public static Node Limb(this Node parent, string name, string art, float jointX = 0, float jointY = 0)
    {
        var joint = new Vector2(jointX, -jointY) / Screen.PixelsPerUnit;
        var bone = parent.Child(name, joint.X, joint.Y);
        bone.WorldSprite("picture", art, -joint.X, -joint.Y);
        return bone;
    }

    /// <summary>Plays a clip on the node whenever it is switched on.</summary>
    public static Animator AutoPlay(this Node node, Clip clip) => node.Add(new Animator(clip) { Default = clip.Name });

    /// <summary>The node's animator, switched off now and again whenever one of its clips reports its finish.</summary>
    public static Animator RestingAnimator(this Node node)
    {
        var animator = node.Get<Animator>()!;
        node.Get<EliminateMessager>()!.SetCommonAnimaCallback(null, null, animator.Rest);
        animator.Rest();
        return animator;
    }
}
