/*
 * Holds the typed name and the marked head until the player confirms, then writes them to
 * PlayerManager. Show resets both from what is saved, the window's commands change them, and
 * confirming or closing ends in Close after EnsureName has filled in a missing name. Hide then
 * notifies the opener.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>Chooses a nickname and a head. Whichever way the player leaves, they have both afterwards.</summary>
public sealed partial class SetPlayerInfoViewModel : WindowViewModel<SetPlayerInfoViewModel>
{
    private const int TitleId = 1851;
    private const int NameTitleId = 1852;
    private const int NameTipId = 1853;
    private const int HeadTipId = 1854;
    private const int ConfirmId = 1855;
    private const int SuffixLength = 4;
    private const int SuffixRange = 10000;

    private readonly PlayerManager playerManager = GameStart.Instance.PlayerManager;

    public string Title => this.GetLocalText(TitleId);

    public string NameInputTitle => this.GetLocalText(NameTitleId);

    public string NameInputTip => this.GetLocalText(NameTipId);

    public string HeadSelectTip => this.GetLocalText(HeadTipId);

    public string ComfirmBtnText => this.GetLocalText(ConfirmId);

    public string PlayerNick => playerManager.GetPlayerNick() ?? "";

    /// <summary>What the player last finished typing.</summary>
    public string NameInputStr { get; private set; } = "";

    /// <summary>
    /// Counts from 0 while saved heads count from 1, so index 4 is saved as "5"; -1 means that none
    /// is marked.
    /// </summary>
    [ObservableProperty]
    public partial int SelectHeadIndex { get; private set; }

    public ICommand CloseCommand => Click(OnClickCloseBtn);

    public ICommand ComfirmCommand => Click(OnClickComfirmBtn);

    public ICommand NameInputCommand => new RelayCommand<string>(text => NameInputStr = text ?? "");

    /// <summary>
    /// A toggle that goes off leaves the index alone. Otherwise the old head's toggle, switched off
    /// by a new choice, could wipe that choice.
    /// </summary>
    public ICommand HeadCommand(int index) => Click<bool>(isOn => SelectHeadIndex = isOn ? index : SelectHeadIndex);

    public override void Show()
    {
        base.Show();
        NameInputStr = "";
        // A login's picture is none of the twelve, so none is marked, and saving the name alone keeps it.
        SelectHeadIndex = (PlayerHeads.Chosen(PlayerHeads.Own(playerManager)) ?? 0) - 1;
    }

    public override void Hide()
    {
        base.Hide();
        NotifyOpener();
    }

    private void OnClickComfirmBtn()
    {
        // An empty text means that no new name was entered, so the saved one stays and no change
        // is tracked.
        if (NameInputStr.Length > 0)
        {
            SaveName(NameInputStr);
        }

        EnsureName();
        if (SelectHeadIndex >= 0)
        {
            playerManager.SetPlayerHeadUrl($"{SelectHeadIndex + 1}");
        }

        Close();
    }

    private void OnClickCloseBtn()
    {
        EnsureName();
        if (string.IsNullOrEmpty(playerManager.GetPlayerHeadUrl()))
        {
            playerManager.SetPlayerHeadUrl($"{Chance.Range(0, MatchGameConst.MaxHeadNum) + 1}");
        }

        Close();
    }

    private void EnsureName()
    {
        if (PlayerNick.Length == 0)
        {
            SaveName(GetRandomPlayerName());
        }
    }

    private void SaveName(string name)
    {
        playerManager.SetPlayerNick(name);
        GameStart.Instance.ZULTrackEventService.TrackEventPlayerNameChange(name);
    }

    /// <summary>
    /// The switch binds tighter than the plus, so each arm gives only the suffix: id "ab12345"
    /// makes "Player-2345", and id "7" makes "Player-7" because Min keeps the slice within the
    /// text. Without an id, the clock gives a number from 0 to 9999.
    /// </summary>
    private string GetRandomPlayerName() => "Player-" + playerManager.GetUserId() switch
    {
        null or "" => $"{Clock.Now.Ticks % SuffixRange}",
        var id => id[^Math.Min(id.Length, SuffixLength)..],
    };
}
