namespace Tallowmere.Tools;

/// <summary>Figures that are measured together.</summary>
internal sealed record BenchGroup(string Name, Func<IEnumerable<(string Name, double Value)>> Measure);
