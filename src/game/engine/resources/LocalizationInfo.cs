namespace EliminateModule;

/// <summary>One entry of a level's tutorial text table.</summary>
public class LocalizationInfo
{
    public string key = "";
    public string value = "";
}
