namespace EliminateModule;

/// <summary>The trap shows no clock: the walls are its clock.</summary>
public sealed class EliminateEscapeTrapGaming(Node hud) : EliminateEscapeGaming(hud);
