namespace EliminateModule;

/// <summary>The snail's skeleton: it inches along on the spot, looks about now and then, and ducks when it is poked.</summary>
public static class SnailTemplate
{
    private const string Crawl = "crawl";
    private const string Peek = "peek";
    private const string Duck = "duck";
    private const string Body = "body";
    private const string Shell = "shell";

    /// <summary>World units from the middle of the picture down to the ground it stretches from.</summary>
    private const float FootDepth = 0.34f;

    public static EliminateSpineItem Build(ItemRig rig, string shellVariants)
    {
        rig.Main.Enabled = false;
        var foot = rig.Show.Child("skeleton", 0, -FootDepth);
        foot.Child(Body).WorldSprite("picture", $"obstacles/snail#{Body}", 0, FootDepth);
        foot.Child(Shell).WorldSprite("picture", $"obstacles/snail#{shellVariants}", 0, FootDepth).Node.OrderOffset = 1;
        return new EliminateSpineItem
        {
            fallSprite = rig.Sprite("fall", rig.Kind.Picture),
            skeletonAnimation = foot.Add(new Skeleton(
                new Clip(Crawl, 2)
                    .Squash(Body, (0, 1), (1, 0.96f), (2, 1))
                    .Rotate(Shell, (0, 0), (1, -2.5f), (2, 0)),
                new Clip(Peek, 1.4f)
                    .ScaleY(Body, (0, 1), (0.3f, 1.12f), (1.1f, 1.12f), (1.4f, 1))
                    .Rotate(Body, (0, 0), (0.5f, 4), (0.9f, -4), (1.4f, 0)),
                new Clip(Duck, 0.9f)
                    .Scale(Body, (0, 1), (0.1f, 0.5f), (0.55f, 0.5f), (0.78f, 1.06f), (0.9f, 1))
                    .Rotate(Shell, (0, 0), (0.15f, 9), (0.32f, -6), (0.5f, 0)))),
            idleAnimNames = [new(Crawl, isLoop: true), new(Peek, isLoop: false)],
            clickAnimName = Duck,
        };
    }
}
