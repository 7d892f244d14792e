namespace EliminateModule;

/// <summary>The mascot that the player chose.</summary>
public enum EliminateHeadAnimType
{
    GingerBreadMan,
    Panda,
}
