namespace Q.Framework.MatchGame;

/// <summary>Whether to leave the team: the question of the team's own.</summary>
public sealed partial class TeamSureViewModel : YesNoViewModel
{
    private const int TipId = 2402;

    public override void Show()
    {
        TipText = this.GetLocalText(TipId);
        base.Show();
    }
}
