namespace EliminateModule;

/// <summary>Whether an item is the one main item of its cell or shares the cell as a cover.</summary>
public enum EliminateImportantType
{
    Main,
    Secondary,
}
