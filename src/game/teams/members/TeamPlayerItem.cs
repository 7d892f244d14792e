/*
 * Fills one member row from its model; the same view serves the player's own team and the join
 * pop-up, whose rows carry no kick command.
 */
namespace Q.Framework.MatchGame;

/// <summary>One member: rank, name, level and the leader's mark. The leader taps another member's row to remove them.</summary>
public sealed class TeamPlayerItem : View<TeamPlayerItemModel>
{
    public required Node selfBg;
    public required Node[] rankMedals;
    public required Label RankNumText;
    public required Label NameText;
    public required Label LevelNumText;
    public required Node lenderObj;
    public required Button clickButton;

    protected override void Bind(Bindings<TeamPlayerItemModel> bind)
    {
        bind.Active(selfBg, vm => vm.IsMySelf);
        foreach (var (index, medal) in rankMedals.Index())
        {
            // Medal index 0 belongs to rank 1, so at most one medal shows.
            bind.Active(medal, vm => vm.RankNo == index + 1);
        }

        // The number starts after the medals: with three of them, rank 3 prints none and rank 4
        // prints "4".
        bind.Text(RankNumText, vm => vm.RankNo > rankMedals.Length ? $"{vm.RankNo}" : "");
        bind.Text(NameText, vm => vm.PlayerName);
        bind.Text(LevelNumText, vm => $"{vm.PlayerLevelNum}");
        bind.Active(lenderObj, vm => vm.IsLender);
        // A row without a command gets one that does nothing, so the binding is not given null.
        bind.Click(clickButton, vm => vm.KickCommand ?? Inert);
    }

    private static readonly System.Windows.Input.ICommand Inert = new RelayCommand(() => { });
}
