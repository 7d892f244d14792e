/*
 * Ties the widgets that TreasureViewTemplate builds to TreasureViewModel: texts, pictures, bar
 * fill and the double badge's visibility follow the model's properties, and the close button runs
 * its command. The scroll area goes the other way, handed to the model, which sets the scroll
 * position itself once its rows are built.
 */
namespace Q.Framework.MatchGame;

/// <summary>The daily collection's window: the chain of rewards, the target with its bar, and the time left.</summary>
public sealed class TreasureView : GameWindow<TreasureViewModel>
{
    public required Label titleText;
    public required ListView listView;
    public required ScrollArea scrollRect;
    public required Label activityCountdownText;
    public required Image progressImage;
    public required Label progressRateText;
    public required Image targetImage;
    public required Image rewardImage;
    public required Label rewardNumText;
    public required Node doubleCountdownObj;
    public required Label doubleCountdownText;
    public required Button closeBtn;

    protected override void BindingSetWindow(Bindings<TreasureViewModel> bind)
    {
        viewModel.ScrollRect = scrollRect;
        bind.Text(titleText, vm => vm.Title);
        // The model keeps one collection for its whole life and clears and refills it, so rows
        // reach the list through the collection's own changes.
        bind.Value(vm => vm.Items, items => listView.Items = items);
        bind.Text(activityCountdownText, vm => vm.ActivityCountdownText);
        bind.Fill(progressImage, vm => vm.CollectionTargetRate);
        bind.Text(progressRateText, vm => vm.CollectionTargetProgressText);
        bind.Sprite(targetImage, vm => vm.TargetIconSprite);
        bind.Sprite(rewardImage, vm => vm.RewardIconSprite);
        bind.Text(rewardNumText, vm => vm.RewardNumStr);
        bind.Active(doubleCountdownObj, vm => vm.IsHasDoubleBuf);
        bind.Text(doubleCountdownText, vm => vm.DoubleCountdownText);
        bind.Click(closeBtn, vm => vm.CloseCommand);
    }
}
