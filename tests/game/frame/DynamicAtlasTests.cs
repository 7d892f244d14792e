/*
 * Packs textures into the pages of a dynamic atlas and checks where they land, which space stays
 * free and how long a name keeps its sprite. The tests go through Pack, which hands a blank
 * texture to the atlas and returns the sprite, and FreeAreas, which reads the free rectangles of
 * the first page.
 */
using Tesselkit;
using static Tesselkit.DynamicAtlasGroup;

namespace Tallowmere.Game.Tests;

public sealed class DynamicAtlasTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    private static DynamicAtlas Atlas => DynamicAtlasMgr.S.GetDynamicAtlas(Size_512, Size_1024);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Textures_stack_up_the_left_edge_with_a_gap()
    {
        Assert.Equal(new Rect(0, 0, 100, 50), Pack("a", 100, 50)!.Region);
        // The gap is 4, so the free space starts at 50 + 4 = 54 below and 100 + 4 = 104 to the
        // right. The two areas overlap, as each reaches to the far edges of the page: 1024 - 54 =
        // 970 and 512 - 104 = 408.
        Assert.Equal([(0, 54, 512, 970), (104, 0, 408, 1024)], FreeAreas());

        Assert.Equal(new Rect(0, 54, 100, 50), Pack("b", 100, 50)!.Region);
        Assert.Equal([(0, 108, 512, 916), (104, 0, 408, 1024)], FreeAreas());
    }

    [Fact]
    public void A_full_page_is_followed_by_a_new_one_and_an_oversized_texture_is_refused()
    {
        Assert.Null(Pack("too wide", 513, 10));
        // A texture of exactly the page size fits, so the gap is not demanded at the page's edge.
        Assert.NotNull(Pack("whole", 512, 1024));
        Assert.Empty(FreeAreas());
        Assert.Equal("DynamicAtlas-512*1024-1", Pack("next", 10, 10)!.Texture.Name);
    }

    [Fact]
    public void Packed_textures_never_overlap()
    {
        var sprites = Enumerable.Range(0, 300).Select(i => Pack($"{i}", Chance.Range(4, 140), Chance.Range(4, 140))!).ToList();
        // A sprite overlaps itself, so a single match means no other one does. The textures are
        // compared because regions on different pages may share coordinates.
        Assert.All(sprites, sprite => Assert.Single(
            sprites,
            other => other.Texture == sprite.Texture && !other.Region.Intersect(sprite.Region).IsEmpty));
    }

    [Fact]
    public void A_name_keeps_its_sprite_until_the_cache_is_cleared()
    {
        var sprite = Pack("a", 20, 20);
        // The cached sprite is returned by name alone; the new size of 30 is ignored.
        Assert.Same(sprite, Pack("a", 30, 30));
        Assert.Same(sprite, Atlas.GetSprite("a"));

        DynamicAtlasMgr.S.ClearAllCache();
        Assert.Null(Atlas.GetSprite("a"));
        Assert.Equal(Vector2.Zero, Pack("b", 20, 20)!.Region.Min);
    }

    private static Sprite? Pack(string name, int width, int height)
    {
        Sprite? packed = null;
        // The result is read straight after the call, so this relies on the callback running
        // before SetTexture returns. A refused texture leaves it null.
        Atlas.SetTexture(new PixelTexture(width, height) { Name = name }, sprite => packed = sprite);
        return packed;
    }

    private static List<(int, int, int, int)> FreeAreas() =>
        Atlas.Pages[0].m_FreeAreasList.ConvertAll(area => (area.x, area.y, area.width, area.height));
}
