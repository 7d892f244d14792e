namespace EliminateModule;

/// <summary>The six mini-games and their windows.</summary>
public static class MiniGameTemplates
{
    public static void Register(TemplateCatalog catalog)
    {
    }
}
