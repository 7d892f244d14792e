/*
 * Lists the moods by which EliminateDog picks its clips; None, the default, keeps its timer still.
 */
namespace EliminateModule;

public partial class EliminateDog
{
    /// <summary>The mascot's moods.</summary>
    public enum DogAnimState
    {
        None,
        Idle,
        Appear,
        Nervous,
        Praise,
        Victory,
        Fail,
        click,
    }
}
