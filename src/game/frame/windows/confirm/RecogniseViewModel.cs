namespace Q.Framework.MatchGame;

/// <summary>The general question: its opener gives the text.</summary>
public sealed partial class RecogniseViewModel : YesNoViewModel;
