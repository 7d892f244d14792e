/*
 * Loads an icon at the first request for its number and keeps it in the row.
 */
namespace Q.Framework.MatchGame;

/// <summary>The icons that other tables name by number.</summary>
public sealed class SpriteData : ConfigureDataBase<SpriteData.Item>
{
    /// <summary>
    /// A failed load stays null and is tried again next time.
    /// </summary>
    public Sprite? GetSprite(int id) =>
        GetItem(id) is { } item ? item.Sprite ??= FrameServices.ResourcesService.LoadAsset<Sprite>(item.Path) : null;

    public sealed class Item : ConfigureParser
    {
        public string Path { get; set; } = "";

        internal Sprite? Sprite { get; set; }
    }
}
