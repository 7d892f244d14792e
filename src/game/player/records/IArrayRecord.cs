namespace Q.Framework.MatchGame;

/// <summary>A record that is saved as an array of texts.</summary>
internal interface IArrayRecord
{
    /// <summary>Names the fields in their saved order, for writing and reading alike. A new field goes last.</summary>
    void Visit(ArrayText text);
}
