namespace EliminateModule;

/// <summary>What an item shows when it loses a life: an effect, and perhaps a clip of its own animator.</summary>
/// <param name="Effect">Builds the effect; null when a template is registered at its path elsewhere.</param>
public sealed record Crush(Func<Node>? Effect, string Clip = "");
