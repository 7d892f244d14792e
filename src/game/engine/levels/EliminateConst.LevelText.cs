namespace EliminateModule;

public static partial class EliminateConst
{
    /// <summary>A record at depth k joins its fields with symbol k and its lists with k + 1; nested records use k + 2.</summary>
    public const string SplitSymbol = "*#_+=|~`$()[]{}<>";
}
