namespace EliminateModule;

/// <summary>One cell of a blast: its offset from the centre in rows and columns, and the seconds until it is hit.</summary>
public readonly record struct BlastStep(int H, int W, float Delay);
