namespace Q.Framework.MatchGame;

/// <summary>A window of the level flow has two kinds, one for ordinary levels and one for hard ones, from one builder.</summary>
public static class LevelLooks
{
    extension(Palette palette)
    {
        public bool IsHard => palette == Palette.Hard;
    }

    public static UIWindowNameType Choose(int hardLevelType, UIWindowNameType ordinary, UIWindowNameType hard) =>
        hardLevelType > 0 ? hard : ordinary;

    public static void AddLooks(
        this TemplateCatalog catalog, UIWindowNameType ordinary, UIWindowNameType hard, Func<Palette, Window> build)
    {
        catalog.Add(WindowService.PathOf(ordinary), () => build(Palette.Ordinary));
        catalog.Add(WindowService.PathOf(hard), () => build(Palette.Hard));
    }
}
