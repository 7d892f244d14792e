namespace Q.Framework.MatchGame;

/// <summary>
/// The crown rush on the home screen from level 6: the crown of the streak, and the pop-up that leads on to play.
/// </summary>
public sealed class CrownRushHomeEntry() : ServiceHomeEntry(LevelPieces.CrownArts[0], Tint.Purple)
{
    private const int LabelId = 1405;

    public override HomeSlot Slot => HomeSlot.CrownRush;

    private static PlayerManager Player => GameStart.Instance.PlayerManager;

    public override void Show(MainMenuCenterViewModel centre)
    {
        Widget.Visible = centre.LevelNum >= MatchGameConst.CrownRushStartLevel;
        if (!Widget.Visible)
        {
            return;
        }

        Widget.MainTextStr = centre.GetLocalText(LabelId);
        var states = Widget.stateIconObjs.Length;
        var shown = Math.Clamp(MatchGameUtil.GetRushLevel(Player.GetPlayerRushWinLevels(), centre.LevelNum) - 1, 0, states - 1);
        for (var i = 0; i < states; i++)
        {
            Widget.SetStateIconVisible(i == shown, i);
        }
    }

    public override void Click() => GameStart.Instance.UIManager.OpenCrownRushWindow(isCanOpenLevelPanel: true, null);

    /// <summary>One picture for each crown of the streak, in the place of the first.</summary>
    protected override Button Build(Node column)
    {
        var button = base.Build(column);
        var first = Widget.stateIconObjs[0];
        Widget.stateIconObjs =
        [
            first,
            .. LevelPieces.CrownArts.Skip(1).Select(art =>
                first.Parent!.Icon(art, first.Size.X, first.Position.X, first.Position.Y).Node.Swaying(degrees: 4)),
        ];
        return button;
    }
}
