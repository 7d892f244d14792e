namespace Q.Framework.MatchGame;

// The console's line for testers of the pass: stars as if won in levels, flown in at the next home screen.
public sealed partial class ControlViewModel
{
    private static ControlInput PassStars =>
        new("Pass stars", null, Root.CandyPassService.TestAddCollectStarNum, "通行证收集物增加成功，请退出app") { KeepsText = true };
}
