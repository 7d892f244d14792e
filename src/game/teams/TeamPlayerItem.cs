/*
 * Shows one team member in a list row. Medal nodes serve the first ranks, a number takes over past
 * them, and flags on the model switch the player's own background, the leader's mark and the kick
 * button.
 */
namespace Q.Framework.MatchGame;

/// <summary>One member: rank, name, level, the leader's mark, and for the leader a button to remove them.</summary>
public sealed class TeamPlayerItem : View<TeamPlayerItemModel>
{
    public required Node selfBg;
    public required Node[] rankMedals;
    public required Label RankNumText;
    public required Label NameText;
    public required Label LevelNumText;
    public required Node lenderObj;
    public required Button kickButton;

    protected override void Bind(Bindings<TeamPlayerItemModel> bind)
    {
        bind.Active(selfBg, vm => vm.IsMySelf);
        foreach (var (index, medal) in rankMedals.Index())
        {
            // RankNo counts from 1 and the array from 0: with three medals, rank 2 lights index 1,
            // while rank 4 lights none and is written as a number.
            bind.Active(medal, vm => vm.RankNo == index + 1);
        }

        bind.Text(RankNumText, vm => vm.RankNo > rankMedals.Length ? $"{vm.RankNo}" : "");
        bind.Text(NameText, vm => vm.PlayerName);
        bind.Text(LevelNumText, vm => $"{vm.PlayerLevelNum}");
        bind.Active(lenderObj, vm => vm.IsLender);
        bind.Active(kickButton, vm => vm.CanKick);
        // A model without a KickCommand gets a command that does nothing, so the binding is not
        // handed null.
        bind.Click(kickButton, vm => vm.KickCommand ?? Inert);
    }

    private static readonly System.Windows.Input.ICommand Inert = new RelayCommand(() => { });
}
