using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>The teaser for a player one level short of taking part; from the home button it leads on to the next level.</summary>
public sealed partial class StarRankTipViewModel : WindowViewModel<StarRankTipViewModel>
{
    private IDisposable? listening;

    private static StarRankService Service => GameStart.Instance.StarRankService;

    public string Title => StarRankTexts.TitleOf(Service.IsSeafaringFestival);

    public string TipStr => StarRankTexts.TeaserOf(Service.IsSeafaringFestival);

    public string ContinueBtnText => StarRankTexts.Text(StarRankTexts.Continue);

    [ObservableProperty]
    public partial string CountdownStr { get; set; } = "";

    /// <summary>Says what <see cref="CountdownStr"/> counts to.</summary>
    [ObservableProperty]
    public partial string CountdownCaption { get; set; } = "";

    /// <summary>Set by the opener: continue then opens the level window of the current level.</summary>
    public bool IsOpenLevelWindow { get; set; }

    public ICommand CloseCommand => Click(Close);

    public ICommand ContinueCommand => Click(() =>
    {
        Close();
        if (IsOpenLevelWindow)
        {
            GameStart.Instance.MapService.OpenCurLevelWindow();
        }
    });

    public override void Show()
    {
        base.Show();
        GameStart.Instance.WindowPopupCounter.AddPopupCount<StarRankTipWindow>();
        listening?.Dispose();
        listening = Service.Listen(onCountdown: OnCountdown);
        OnCountdown(Service);
    }

    public override void Hide()
    {
        base.Hide();
        listening?.Dispose();
        NotifyOpener();
    }

    private void OnCountdown(StarRankService service) =>
        (CountdownStr, CountdownCaption) = (StarRankTexts.Countdown(service), StarRankTexts.CountdownCaption(service));
}
