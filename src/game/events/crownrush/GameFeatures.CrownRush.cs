/*
 * Registers the crown rush event through Add: its window template, the processor for its step in
 * the flow, and its home entry.
 */
namespace Q.Framework.MatchGame;

public static partial class GameFeatures
{
    public static GameFeature CrownRush { get; } = Add(new()
    {
        Key = GameFeatureKey.CrownRush,
        Templates = catalog => catalog.Add(WindowService.PathOf(UIWindowNameType.CrownRushWindow), CrownRushWindowTemplate.Build),
        FlowStep = new(FlowPosition.CrownRush, () => new CrownRushFlowProcessor()),
        HomeEntry = () => new CrownRushHomeEntry(),
    });
}
