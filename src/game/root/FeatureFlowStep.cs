namespace Q.Framework.MatchGame;

/// <summary>A feature's step of the main menu's flow: its place, and how to make it once every service exists.</summary>
public sealed record FeatureFlowStep(FlowPosition Position, Func<FlowProcessor> Create);
