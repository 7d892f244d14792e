namespace EliminateModule;

/// <summary>What the obstacles' builders share.</summary>
public static class ObstacleRig
{
    public static ItemRig Idle(this ItemRig rig, IdleMotion motion)
    {
        rig.Wave.Add(new ItemIdler(motion));
        return rig;
    }

    public static ItemRig Playing(this ItemRig rig, params Clip[] clips)
    {
        rig.Animate(clips);
        return rig;
    }

    /// <summary>The clips of a large kind, for a hit and for a tap.</summary>
    public static ItemRig Shuddering(this ItemRig rig, string hitName) =>
        rig.Playing(ObstacleClips.Shudder(hitName), ObstacleClips.Shudder(ItemClips.ClickName));

    /// <summary>A sprite per life, for a kind whose picture's name ends in the one digit of its full life.</summary>
    public static SpriteRenderer[] Lives(this ItemRig rig) => rig.LifeSprites(rig.Kind.Picture[..^1]);

    /// <summary>Replaces the main picture with several, of which the kind shows one at a time.</summary>
    public static SpriteRenderer[] Faces(this ItemRig rig, params IEnumerable<string> pictures)
    {
        rig.Main.Enabled = false;
        return [.. pictures.Select((art, i) => rig.Sprite($"face{i}", art))];
    }

    /// <summary>A hidden picture that plays its clip whenever it is switched on, standing in for the item's own.</summary>
    public static Animator StandIn(this ItemRig rig, string art, Clip clip)
    {
        var node = rig.Sprite("standin", art).Node.Hidden();
        return node.Add(new Animator(clip) { Default = clip.Name });
    }

    /// <summary>Wakes a resting animator with a clip, and returns the clip's length.</summary>
    public static float Start(this Animator animator, string clipName)
    {
        animator.Enabled = true;
        return animator.Play(clipName);
    }

    /// <summary>Puts the bones back and switches the animator off.</summary>
    public static void Rest(this Animator animator)
    {
        animator.Stop();
        animator.Enabled = false;
    }

    /// <summary>Switches a stand-in on, and returns the length of its clip.</summary>
    public static float Appear(this Animator standIn)
    {
        standIn.Node.Active = true;
        return standIn.LengthOf(standIn.Default!);
    }

    public static void SetEnabled(this SpriteRenderer[] sprites, bool isEnabled)
    {
        foreach (var sprite in sprites)
        {
            sprite.Enabled = isEnabled;
        }
    }
}
