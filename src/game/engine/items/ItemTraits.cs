namespace EliminateModule;

/// <summary>The rules an item kind plays by.</summary>
[Flags]
public enum ItemTraits
{
    None = 0,

    /// <summary>Can be part of a tapped group.</summary>
    Matches = 1 << 0,

    /// <summary>The main item of its cell can be neither matched nor fired by a tap.</summary>
    LocksCell = 1 << 1,

    /// <summary>Is hit when a group is cleared in its own cell.</summary>
    HitInGroup = 1 << 2,

    /// <summary>Is hit when a group is cleared next to it.</summary>
    HitByNeighbours = 1 << 3,

    HitByProps = 1 << 4,

    /// <summary>Is collected on reaching the bottom of its column.</summary>
    LeavesAtBottom = 1 << 5,

    Falls = 1 << 6,

    /// <summary>Nothing falls into or out of its cell.</summary>
    FreezesCell = 1 << 7,

    /// <summary>Clearing it hits the neighbouring cells.</summary>
    HitsNeighbours = 1 << 8,

    /// <summary>A piece flies to the counter when it is collected; otherwise it counts at once.</summary>
    Flies = 1 << 9,

    /// <summary>The usual obstacle, broken by groups next to it and by props.</summary>
    Breakable = HitByNeighbours | HitByProps,
}
