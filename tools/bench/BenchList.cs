/*
 * Pairs each group's name with the method that measures it; names must differ, because
 * BenchCommand looks one up with Single.
 */
namespace Tallowmere.Tools;

/// <summary>Every group of figures, one to a line.</summary>
internal static class BenchList
{
    public static readonly BenchGroup[] All =
    [
        new("floor", FloorBench.Measure),
        new("renderer", RendererBench.Measure),
        new("board", BoardBench.Measure),
        new("journey", JourneyBench.Measure),
        new("marathon", MarathonBench.Measure),
        new("server", ServerBench.Measure),
    ];
}
