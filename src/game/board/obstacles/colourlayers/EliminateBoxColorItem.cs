namespace EliminateModule;

/// <summary>A box with whichever colours its template gives it, one for each life.</summary>
public class EliminateBoxColorItem : ColourLayerItem
{
    public required EliminateItemType[] colorItems;

    /// <summary>A box that repeats one colour shows its life on its body: entry k - 1 at life k.</summary>
    public SpriteRenderer[] showSprites = [];

    protected override EliminateItemType[] Colours => colorItems;

    protected override void SetShowSprite()
    {
        base.SetShowSprite();
        if (lifeValue > 0)
        {
            ShowOnly(showSprites, lifeValue - 1);
        }
    }
}
