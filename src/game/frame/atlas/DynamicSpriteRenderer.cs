namespace Tesselkit;

/// <summary>Shows the packed copy of its node's sprite, if somebody has packed one.</summary>
public sealed class DynamicSpriteRenderer : Component
{
    public DynamicAtlasGroup atlasGroupWidht = DynamicAtlasGroup.Size_512;
    public DynamicAtlasGroup atlasGroupHeight = DynamicAtlasGroup.Size_1024;
    public SpriteRenderer? spriteRenderer;

    protected override void OnCreate()
    {
        spriteRenderer = Node.Get<SpriteRenderer>();
        if (spriteRenderer?.Sprite is { } own)
        {
            spriteRenderer.Sprite = DynamicAtlasMgr.S.GetSprite(atlasGroupWidht, atlasGroupHeight, own.Texture.Name) ?? own;
        }
    }
}
