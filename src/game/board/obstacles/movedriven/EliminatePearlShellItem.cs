namespace EliminateModule;

/// <summary>A shell that shows its pearl when it is knocked.</summary>
public sealed class EliminatePearlShellItem : ShyItem;
