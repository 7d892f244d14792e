/*
 * Keeps the atlases by page width and then height and builds each the first time it is asked for,
 * so even a sprite lookup may create an empty atlas. SetTexture and GetSprite pass straight on to
 * the atlas that matches. Atlases and pages also get their rectangles here and report back those
 * they have finished with.
 */
namespace Tesselkit;

/// <summary>The runtime atlases, one for each page size.</summary>
public sealed class DynamicAtlasMgr : Singleton<DynamicAtlasMgr>
{
    private readonly Dictionary<DynamicAtlasGroup, Dictionary<DynamicAtlasGroup, DynamicAtlas>> m_DynamicAtlasMap = [];

    // Never handed out again: one placement files the same rectangle twice.
    private readonly List<IntegerRectangle> m_IntegerRectangleList = [];

    public void CreateInitDynamicAtlas(DynamicAtlasGroup widthGroup, DynamicAtlasGroup heightGroup) =>
        GetDynamicAtlas(widthGroup, heightGroup);

    public DynamicAtlas GetDynamicAtlas(DynamicAtlasGroup widthGroup, DynamicAtlasGroup heightGroup)
    {
        if (!m_DynamicAtlasMap.TryGetValue(widthGroup, out var byHeight))
        {
            m_DynamicAtlasMap[widthGroup] = byHeight = [];
        }

        if (!byHeight.TryGetValue(heightGroup, out var atlas))
        {
            // The enum values are the pixel sizes themselves, so Size_512 by Size_1024 gives pages
            // of 512x1024.
            byHeight[heightGroup] = atlas = new DynamicAtlas((int)widthGroup, (int)heightGroup);
        }

        return atlas;
    }

    public void SetTexture(
        DynamicAtlasGroup widthGroup,
        DynamicAtlasGroup heightGroup,
        Texture? texture,
        OnCallBackTexRect? callBack) =>
        GetDynamicAtlas(widthGroup, heightGroup).SetTexture(texture, callBack);

    public Sprite? GetSprite(DynamicAtlasGroup widthGroup, DynamicAtlasGroup heightGroup, string? textureName) =>
        GetDynamicAtlas(widthGroup, heightGroup).GetSprite(textureName);

    /// <summary>
    /// Makes a new rectangle for every call, so one that was released can still be read by the
    /// placement that released it.
    /// </summary>
    public IntegerRectangle AllocateIntegerRectangle(int x, int y, int width, int height) => new(x, y, width, height);

    public void ReleaseIntegerRectangle(IntegerRectangle rectangle) => m_IntegerRectangleList.Add(rectangle);

    /// <summary>
    /// Atlases that callers still hold are emptied too, and GetDynamicAtlas returns new ones
    /// afterwards.
    /// </summary>
    public void ClearAllCache()
    {
        m_IntegerRectangleList.Clear();
        foreach (var atlas in m_DynamicAtlasMap.Values.SelectMany(byHeight => byHeight.Values))
        {
            atlas.Clear();
        }

        m_DynamicAtlasMap.Clear();
    }
}
