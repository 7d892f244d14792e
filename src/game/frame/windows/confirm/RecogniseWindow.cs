namespace Q.Framework.MatchGame;

/// <summary>The confirm dialog.</summary>
public sealed class RecogniseWindow : YesNoWindow<RecogniseViewModel>;
