namespace Tallowmere.Harness;

/// <summary>How hard a level is meant to be.</summary>
public enum Grade
{
    Ordinary,

    /// <summary>An ordinary level with more moves to spare: a breather, or the first meeting with an obstacle.</summary>
    Easy,
    Hard,
    VeryHard,
}
