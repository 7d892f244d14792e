namespace Tallowmere.Harness;

/// <summary>The real game with no window, stepped and clicked by tests and tools.</summary>
public sealed partial class TestGame
{
}
