namespace EliminateModule;

/// <summary>How far the resource manager has come with its manifest.</summary>
public enum ResourcesState
{
    NotInitialized,
    Initializing,
    Completed,
    Error,
}
