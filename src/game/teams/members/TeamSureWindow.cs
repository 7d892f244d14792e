namespace Q.Framework.MatchGame;

/// <summary>The question before leaving the team.</summary>
public sealed class TeamSureWindow : YesNoWindow<TeamSureViewModel>;
