namespace EliminateModule;

/// <summary>Which way a collect rocket fires.</summary>
public enum EliminateRocketDirection
{
    Up,
    Down,
    Left,
    Right,
}
