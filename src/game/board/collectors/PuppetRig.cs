namespace EliminateModule;

/// <summary>What the builders of the collectors and machines share.</summary>
public static class PuppetRig
{
    /// <summary>
    /// A bone that carries one part of a picture. The parts are variants of one file, so each is drawn in its place, and
    /// the joint is given in that file's pixels: from the centre, y down.
    /// </summary>
    public static Node Limb(this Node parent, string name, string art, float jointX = 0, float jointY = 0)
    {
        var joint = new Vector2(jointX, -jointY) / Screen.PixelsPerUnit;
        var bone = parent.Child(name, joint.X, joint.Y);
        bone.WorldSprite("picture", art, -joint.X, -joint.Y);
        return bone;
    }

    /// <summary>The component of a kind that needs no dressing but an idle motion.</summary>
    public static T Stirring<T>(this ItemRig rig, IdleMotion motion) where T : EliminateItem, new()
    {
        rig.Idle(motion);
        return new T();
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
