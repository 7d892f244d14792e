namespace Q.Framework.MatchGame;

// The console's line for testers of the island: points as if won in levels, flown in at the next home screen.
public sealed partial class ControlViewModel
{
    private static ControlInput IslandPoints =>
        new("Island points", null, Root.AdventureIslandService.TestGameWinCalculate, "冒险岛收集物增加成功，请退出app") { KeepsText = true };
}
