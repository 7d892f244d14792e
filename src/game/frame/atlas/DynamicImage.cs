namespace Tesselkit;

/// <summary>Packs its node's image into an atlas and shows the packed sprite instead.</summary>
public sealed class DynamicImage : Component
{
    public DynamicAtlasGroup atlasGroupWidht = DynamicAtlasGroup.Size_512;
    public DynamicAtlasGroup atlasGroupHeight = DynamicAtlasGroup.Size_1024;
    public Image? showImage;

    protected override void OnCreate()
    {
        showImage = Node.Get<Image>();
        if (showImage?.Sprite is { } old)
        {
            DynamicAtlasMgr.S.SetTexture(atlasGroupWidht, atlasGroupHeight, old.Texture, made => showImage.Sprite = made ?? old);
        }
    }
}
