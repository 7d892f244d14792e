namespace EliminateModule;

/// <summary>A level's tutorial file: the wave string and the table of hint texts.</summary>
public sealed class EliminateTutoralJsonData
{
    public string tutoralWaveJson = "";
    public string languageJson = "";
}
