/*
 * Connects the nodes of the buy-lives window to BuyLifeViewModel. The template fills the required
 * fields, then BindingSetWindow ties texts, visibility and clicks to view model properties, so the
 * window holds no rules of its own about lives or prices. Opposite conditions on shared places let
 * one layout serve the counted, full and unlimited states.
 */
namespace Q.Framework.MatchGame;

/// <summary>The buy-lives window.</summary>
public sealed class BuyLifeWindow : GameWindow<BuyLifeViewModel>
{
    /// <summary>How far the frame moves up to make room for the gift pack.</summary>
    private const float PackLift = 140;

    public required Node frame;
    public required Label titleText;
    public required Button closeBtn;
    public required Button videoButton;
    public required Label videoText;
    public required Button addLifeButton;
    public required Label addStepCoinText;
    public required Button continueButton;
    public required Label continueText;
    public required Label lifeNumText;
    public required Node lifeInfiniteObj;
    public required Label infiniteText;
    public required Label lifeTipsText;
    public required Label countdownText;
    public required Node candyFavorGo;
    public required Label candyFavorTitle;
    public required ListView candyFavorItems;
    public required Button candyFavorBuyButton;
    public required Label candyFavorBuyBtnText;
    public required Button freeLifeButton;
    public required Label freeLifeText;
    public required Node freeLifeGo;
    public required Label freeLifeNumText;

    protected override void BindingSetWindow(Bindings<BuyLifeViewModel> bind)
    {
        bind.Text(titleText, vm => vm.TitleText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
        bind.Click(videoButton, vm => vm.VideoCommand);
        bind.Active(videoButton, vm => vm.VideoBtnVisible);
        bind.Text(videoText, vm => vm.VideoText);
        bind.Click(addLifeButton, vm => vm.AddLifeCommand);
        // Refill and continue use opposite conditions on IsFull, so one of them shows at a time.
        bind.Active(addLifeButton, vm => !vm.IsFull);
        bind.Text(addStepCoinText, vm => vm.ConsumeCoinNum);
        bind.Click(continueButton, vm => vm.ContinueCommand);
        bind.Active(continueButton, vm => vm.IsFull);
        bind.Text(continueText, vm => vm.ContinueText);
        bind.Text(lifeNumText, vm => vm.LifeNum);
        // The number and the infinity sign occupy the same spot on the heart, hence the opposite
        // conditions.
        bind.Active(lifeNumText.Node, vm => !vm.LifeInifite);
        bind.Active(lifeInfiniteObj, vm => vm.LifeInifite);
        bind.Text(infiniteText, vm => vm.InfiniteText);
        // Hides the label's parent, so that whatever stands beside the text goes with it; the
        // label must already have a parent when this binding is made. The countdown below follows
        // the same rule.
        bind.Active(infiniteText.Node.Parent!, vm => vm.LifeInifite);
        bind.Text(lifeTipsText, vm => vm.LifeTip);
        bind.Text(countdownText, vm => vm.CountdownText);
        bind.Active(countdownText.Node.Parent!, vm => vm.CountdownVisibile);

        bind.Active(candyFavorGo, vm => vm.CandyFavorVisible);
        // Sets an absolute position, 140 with the pack and 0 without, so repeated notifications do
        // not add up.
        bind.Value(vm => vm.CandyFavorVisible, hasPack => frame.Y = hasPack ? PackLift : 0);
        bind.Text(candyFavorTitle, vm => vm.CandyFavorTitleText);
        bind.Value(vm => vm.CandyFavorItems, items => candyFavorItems.Items = items);
        bind.Text(candyFavorBuyBtnText, vm => vm.CandyFavorBuyText);
        bind.Click(candyFavorBuyButton, vm => vm.CandyFavorBuyCommand);

        bind.Click(freeLifeButton, vm => vm.FreeLifeCommand);
        // The letter and its count badge follow the same flag, so both vanish when the inbox count
        // is 0.
        bind.Active(freeLifeButton, vm => vm.FreeLifeNumVisible);
        bind.Text(freeLifeText, vm => vm.FreeLifeBtnText);
        bind.Active(freeLifeGo, vm => vm.FreeLifeNumVisible);
        bind.Text(freeLifeNumText, vm => vm.FreeLifeNum);
    }
}
