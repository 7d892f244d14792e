/*
 * Draws one level from the LevelButtonInfo given to SetData, which hides the button when there is
 * none and otherwise picks the gold or the numbered look. A button can be given new data again and
 * again, so each look resets whatever the other one changed.
 */
namespace Q.Framework.MatchGame.Map;

/// <summary>A level's stepping stone on the road: locked, current, passed with its stars, or a heap of gold.</summary>
public sealed class LevelButton : Component, ILevelButton
{
    public required Label text;
    public required SpriteRenderer spriteRenderer;
    public required Node startRoot;
    public required Node[] unLockstars;
    public required Renderer[] lockStars;
    public required Node goldEffectGo;

    // The label's outline and the stone of each look.
    public required Color NormalColor, CurrentColor, HardColor, VeryDifficultColor, DisableColor;
    public required Sprite? normalIcon, currentIcon, hardIcon, veryDifficultIcon, disableIcon;

    private LevelButtonInfo? levelInfo;
    private LevelButtonType buttonType;

    public enum LevelButtonType
    {
        None,
        Normal,
        Hard,
        VeryDifficult,
        NoData,
        Max,
    }

    public Vector2 Position => Node.WorldPosition;

    public object? LevelData => levelInfo;

    /// <summary>
    /// Is -1 while the button has no level.
    /// </summary>
    public int Level => levelInfo?.Level ?? -1;

    protected override bool Ticks => false;

    public void OnClick()
    {
    }

    public void SetData(object? levelData)
    {
        // Already blank, so nothing changes. The first call must pass even with null, because
        // buttonType is still None and the node has yet to be hidden.
        if (levelData is null && levelInfo is null && buttonType != LevelButtonType.None)
        {
            return;
        }

        // Data of another type counts as no level.
        levelInfo = levelData as LevelButtonInfo;
        Node.Active = levelInfo is not null;
        if (levelInfo is null)
        {
            buttonType = LevelButtonType.NoData;
        }
        else if (levelInfo.isShowGoldLevel)
        {
            ShowGold();
        }
        else
        {
            ShowLevel(levelInfo);
        }
    }

    private void ShowGold()
    {
        (startRoot.Active, text.Node.Active, goldEffectGo.Active) = (false, false, true);
        (spriteRenderer.Sprite, spriteRenderer.Color) = (disableIcon, Color.Clear);
        buttonType = LevelButtonType.Normal;
    }

    private void ShowLevel(LevelButtonInfo info)
    {
        // For a player at level 5, level 6 is locked, 5 is current and 4 is passed. The order of
        // the cases below matters: a locked hard level looks locked, and a hard level keeps its
        // hard look even when it is the current one.
        var isLocked = info.PlayerLevel < info.Level;
        (startRoot.Active, text.Node.Active, goldEffectGo.Active) = (!isLocked, true, false);
        text.Text = $"{info.Level}";
        // Undoes the clear colour that ShowGold leaves on the stone.
        spriteRenderer.Color = Color.White;
        (spriteRenderer.Sprite, text.OutlineColor) = info.Type switch
        {
            _ when isLocked => (disableIcon, DisableColor),
            LevelButtonInfo.Hard => (hardIcon, HardColor),
            LevelButtonInfo.VeryDifficult => (veryDifficultIcon, VeryDifficultColor),
            _ when info.PlayerLevel == info.Level => (currentIcon, CurrentColor),
            _ => (normalIcon, NormalColor),
        };
        // lockStars is read with the same index, so it needs at least as many entries as
        // unLockstars. In each pair one star shows and the other doesn't.
        for (var i = 0; i < unLockstars.Length; i++)
        {
            unLockstars[i].Active = info.HasStar(i);
            lockStars[i].Enabled = !info.HasStar(i);
        }
    }
}
