using Q.Framework.MatchGame.Map;

namespace Tallowmere.Harness;

public sealed partial class TestGame
{
    /// <summary>The button that shows a level now, in view or not.</summary>
    public LevelButton LevelButton(int level) => Stage.Root.FindAll<LevelButton>().Single(button => button.Level == level);

    public void ClickLevel(int level) => ClickAt(ScreenPointOf(LevelButton(level).Node));

    /// <summary>The map by itself, with no home screen over it, ready for the pointer.</summary>
    public Map ShowBareMap(int level)
    {
        Root.MapService.Initialize(() => Root.MapService.ShowMap(level, level));
        RunUntil(() => Find<Map>() is { IsActive: true });
        EventManager.TriggerEvent(MatchEventConst.GameMainMenuPushPanelFinish);
        return Find<Map>()!;
    }
}
