namespace Q.Framework.MatchGame;

/// <summary>The daily collection was opened or paid a stage reward.</summary>
public sealed class ZULCubePartyData : ZULCommonData
{
    public const string cubeparty_show = "cubeparty_show";
    public const string cubeparty_finish = "cubeparty_finish";

    public double cubeparty_stage;
    public bool cubeparty_is_double;
    public double cubeparty_pass_level;
}
