/*
 * Holds the pixels of one atlas page and the list of its free areas, which starts as a single area
 * over the whole page. DynamicAtlas asks GetFreeAreaIndex for a place, copies the texture in with
 * AddTexture and rewrites the free list itself. An index into that list holds only until the list
 * changes, because SwapOut reorders it. After Clear the page has neither texture nor free areas,
 * so nothing fits and copying does nothing.
 */
namespace Tesselkit;

/// <summary>One page of an atlas, with the areas still free on it. They may overlap one another.</summary>
public sealed class DynamicAtlasPage(int index, int width, int height)
{
    public readonly int m_Index = index;
    public readonly int m_Width = width;
    public readonly int m_Height = height;
    public readonly List<IntegerRectangle> m_FreeAreasList = [DynamicAtlasMgr.S.AllocateIntegerRectangle(0, 0, width, height)];
    public PageTexture? m_Texture = new(width, height) { Name = $"DynamicAtlas-{width}*{height}-{index}" };

    public void AddTexture(int posX, int posY, int width, int height, Texture srcTex) =>
        m_Texture?.CopyFrom(srcTex, new Rect(posX, posY, width, height));

    public void Clear()
    {
        m_Texture = null;
        m_FreeAreasList.Clear();
    }

    /// <summary>The left-most area with room, unless a tight fit is met on the way; -1 when there is none.</summary>
    public int GetFreeAreaIndex(int width, int height, int padding)
    {
        if (width > m_Width || height > m_Height)
        {
            Log.Error("To Large Texture for atlas");
            return -1;
        }

        var (choice, bestX) = (-1, m_Width + 1);
        for (var i = m_FreeAreasList.Count - 1; i >= 0; i--)
        {
            var area = m_FreeAreasList[i];
            // Only an area further left than the best so far is considered; of areas with equal x,
            // the one later in the list wins.
            if (area.x >= bestX || area.width < width || area.height < height)
            {
                continue;
            }

            // Padding counts only if it fits in both directions. For a 100x50 texture with padding
            // 4, a 104x300 area has a gap of 4 and is an exact column, taken at once if it ends
            // short of the page's right edge. A 100x300 area has a gap of 0 and is an exact column
            // as well.
            var gap = area.width >= width + padding && area.height >= height + padding ? padding : 0;
            var fillsColumn = area.width == width + gap && area.width <= area.height && area.right < m_Width;
            var fillsRow = area.height == height + gap && area.height <= area.width;
            if (fillsColumn || fillsRow)
            {
                return i;
            }

            (choice, bestX) = (i, area.x);
        }

        return choice;
    }

    public void AddFreeArea(IntegerRectangle area) => m_FreeAreasList.Add(area);

    public void RemoveFreeArea(IntegerRectangle area)
    {
        DynamicAtlasMgr.S.ReleaseIntegerRectangle(area);
        m_FreeAreasList.Remove(area);
    }
}
