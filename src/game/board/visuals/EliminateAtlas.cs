/*
 * Registers each of its textures with the shared atlas manager, under the group that the two size
 * fields choose. They are read only in OnCreate, so later changes to them have no effect.
 */
using Tesselkit;

namespace EliminateModule;

/// <summary>Hands textures to the runtime atlas when it is created.</summary>
public class EliminateAtlas : Component
{
    public required Texture[] texture2Ds;
    public DynamicAtlasGroup atlasGroupWidht = DynamicAtlasGroup.Size_512;
    public DynamicAtlasGroup atlasGroupHeight = DynamicAtlasGroup.Size_1024;

    protected override bool Ticks => false;

    protected override void OnCreate()
    {
        foreach (var texture in texture2Ds)
        {
            DynamicAtlasMgr.S.SetTexture(atlasGroupWidht, atlasGroupHeight, texture, null);
        }
    }
}
