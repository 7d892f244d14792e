/*
 * Copies textures onto shared pages and hands back sprites that show the copies. SetTexture
 * answers from m_UsingTexture when the name is already packed; otherwise it files a request and
 * OnRenderTexture packs at once: InsertArea picks a page and a free area, the page copies the
 * pixels, and the request's callback gets the sprite. A placement splits the free areas it touches
 * into leftovers that may overlap, so the page's free list must be brought up to date before the
 * next placement. Rectangles are obtained from DynamicAtlasMgr and reported back to it after use.
 */
namespace Tesselkit;

/// <summary>Packs textures onto pages of one size. A texture is known by its name.</summary>
public sealed class DynamicAtlas
{
    /// <summary>The gap kept to the right of and above every texture, in pixels.</summary>
    private const int m_Padding = 4;

    private readonly int m_Width;
    private readonly int m_Height;
    private readonly List<DynamicAtlasPage> m_PageList = [];
    /// <summary>
    /// Keyed by texture name alone, so two different textures with one name share the sprite of
    /// whichever was packed first.
    /// </summary>
    private readonly Dictionary<string, SaveTextureData> m_UsingTexture = [];
    private readonly Dictionary<string, GetTextureData> m_GetTextureTaskList = [];
    /// <summary>
    /// Scratch list for one placement: GenerateNewFreeAreas fills it and empties it again before it
    /// returns.
    /// </summary>
    private readonly List<IntegerRectangle> m_WaitAddNewAreaList = [];

    public DynamicAtlas(int width, int height)
    {
        m_Width = width;
        m_Height = height;
        CreateNewPage();
    }

    public IReadOnlyList<DynamicAtlasPage> Pages => m_PageList;

    private static DynamicAtlasMgr Manager => DynamicAtlasMgr.S;

    public DynamicAtlasPage CreateNewPage()
    {
        // The page's index is its position in m_PageList, which lets OnRenderTexture find the page
        // again from the index that InsertArea reports.
        var page = new DynamicAtlasPage(m_PageList.Count, m_Width, m_Height);
        m_PageList.Add(page);
        return page;
    }

    /// <summary>Sprites handed out before this must no longer be used.</summary>
    public void Clear()
    {
        m_UsingTexture.Clear();
        m_GetTextureTaskList.Clear();
        m_WaitAddNewAreaList.Clear();
        m_PageList.ForEach(page => page.Clear());
        // No page is left after this, so the next texture that has to be packed makes page 0 anew.
        m_PageList.Clear();
    }

    public Sprite? GetSprite(string? textureName) =>
        string.IsNullOrEmpty(textureName) ? null : m_UsingTexture.GetValueOrDefault(textureName)?.sprite;

    /// <summary>The callback runs before this returns.</summary>
    public void SetTexture(Texture? texture, OnCallBackTexRect? callBack)
    {
        if (texture is null || texture.Size.X > m_Width || texture.Size.Y > m_Height)
        {
            Log.Info(texture is null ? "Texture is Null" : "Texture is too big");
            callBack?.Invoke(null);
        }
        else if (m_UsingTexture.TryGetValue(texture.Name, out var packed))
        {
            callBack?.Invoke(packed.sprite);
        }
        else if (m_GetTextureTaskList.TryGetValue(texture.Name, out var request))
        {
            request.callback += callBack;
        }
        else
        {
            request = new GetTextureData { name = texture.Name, texture2D = texture, callback = callBack };
            // The request has to be filed before packing, because OnRenderTexture finds the
            // callback through this entry.
            m_GetTextureTaskList[texture.Name] = request;
            OnRenderTexture(texture.Name, texture);
        }
    }

    /// <summary>
    /// Cuts what is left of area around divider into up to four pieces, each as high or as wide as
    /// area itself. A 100x50 texture in the corner of an empty 512x1024 page has a divider of
    /// 104x54, which leaves x 104, y 0, 408x1024 on the right and x 0, y 54, 512x970 above. The two
    /// overlap, so the shared part can go to whichever shape is needed next.
    /// </summary>
    private static void GenerateDividedAreas(IntegerRectangle divider, IntegerRectangle area, List<IntegerRectangle> results)
    {
        var countBefore = results.Count;
        AddPiece(divider.right, area.y, area.right - divider.right, area.height);
        AddPiece(area.x, area.y, divider.x - area.x, area.height);
        AddPiece(area.x, divider.top, area.width, area.top - divider.top);
        AddPiece(area.x, area.y, area.width, divider.y - area.y);
        if (results.Count == countBefore && (divider.width < area.width || divider.height < area.height))
        {
            results.Add(area);
        }
        else
        {
            Manager.ReleaseIntegerRectangle(area);
        }

        void AddPiece(int x, int y, int width, int height)
        {
            if (width > 0 && height > 0)
            {
                results.Add(Manager.AllocateIntegerRectangle(x, y, width, height));
            }
        }
    }

    /// <summary>
    /// Drops a piece that lies inside another. Of two equal pieces one stays, since the first is
    /// off the list before the second is checked. The loop runs backwards because SwapOut moves the
    /// last element into slot i, and that element has been checked by then. Only new pieces are
    /// compared, not the areas already on the page.
    /// </summary>
    private static void FilterSelfSubAreas(List<IntegerRectangle> areas)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var area = areas[i];
            if (areas.Exists(other => other != area && area.IsInside(other)))
            {
                Manager.ReleaseIntegerRectangle(area);
                areas.SwapOut(i);
            }
        }
    }

    private void OnRenderTexture(string name, Texture texture)
    {
        // Fractional sizes round up, so a width of 99.5 takes 100 pixels.
        var (width, height) = ((int)MathF.Ceiling(texture.Size.X), (int)MathF.Ceiling(texture.Size.Y));
        Sprite? sprite = null;
        if (InsertArea(width, height, out var index) is { } target)
        {
            var page = m_PageList[index];
            var rect = new Rect(target.x, target.y, width, height);
            page.AddTexture(target.x, target.y, width, height, texture);
            sprite = new Sprite(page.m_Texture!, rect) { Name = name };
            m_UsingTexture[name] = new SaveTextureData { texIndex = index, rect = rect, sprite = sprite };
        }
        else
        {
            Log.Error("No Area");
        }

        if (m_GetTextureTaskList.TryGetValue(name, out var request))
        {
            request.callback?.Invoke(sprite);
            m_GetTextureTaskList.Remove(name);
        }
    }

    private IntegerRectangle? InsertArea(int width, int height, out int index)
    {
        var page = m_PageList.Find(page => page.GetFreeAreaIndex(width, height, m_Padding) >= 0);
        if (page is null)
        {
            Log.Error("No Free Area----Create New Page");
            page = CreateNewPage();
        }

        index = page.m_Index;
        // GetFreeAreaIndex gives -1 when nothing fits, which ElementAtOrDefault turns into null
        // instead of throwing.
        if (page.m_FreeAreasList.ElementAtOrDefault(page.GetFreeAreaIndex(width, height, m_Padding)) is not { } area)
        {
            return null;
        }

        var target = Manager.AllocateIntegerRectangle(area.x, area.y, width, height);
        GenerateNewFreeAreas(target, page);
        page.RemoveFreeArea(area);
        return target;
    }

    private void GenerateNewFreeAreas(IntegerRectangle target, DynamicAtlasPage page)
    {
        var divider = Manager.AllocateIntegerRectangle(target.x, target.y, target.width + m_Padding, target.height + m_Padding);
        var areas = page.m_FreeAreasList;
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var area = areas[i];
            // An area that only touches the padded edge counts as hit too. With area.x equal to
            // divider.right, the piece to the right is a copy of the whole area, so no room is
            // lost.
            if (target.x < area.right && area.x <= divider.right && target.y < area.top && area.y <= divider.top)
            {
                GenerateDividedAreas(divider, area, m_WaitAddNewAreaList);
                areas.SwapOut(i);
            }
        }

        Manager.ReleaseIntegerRectangle(divider);
        FilterSelfSubAreas(m_WaitAddNewAreaList);
        while (m_WaitAddNewAreaList.Pop() is { } piece)
        {
            page.AddFreeArea(piece);
        }
    }
}
