/*
 * Binds the home entry's bar, texts, icons and reward bubble to CollectionActivityItemViewModel.
 * The bubble exists in two placements with the same content, and PlaceBubble activates one of them
 * whenever the bubble is shown.
 */
namespace Q.Framework.MatchGame;

/// <summary>The daily collection's button on the home screen, with a second button that shows the running reward.</summary>
public sealed class CollectionActivityItemView : View<CollectionActivityItemViewModel>
{
    public required Label activityCountdownText;
    public required Image progressImage;
    public required Label progressRateText;
    public required Image targetImage;
    public required Button getButton;
    public required Button openRewardButton;
    public required Node rewardGo;
    public required Image[] rewardIcon;
    public required Label[] rewardNum;

    /// <summary>The bubble's place over the entry, and beside it for when the entry heads its column.</summary>
    public Node? rewardAbove;
    public Node? rewardBeside;

    protected override void Bind(Bindings<CollectionActivityItemViewModel> bind)
    {
        bind.Text(activityCountdownText, vm => vm.ActivityCountdownText);
        bind.Fill(progressImage, vm => vm.CollectionTargetRate);
        bind.Text(progressRateText, vm => vm.CollectionTargetProgressText);
        bind.Sprite(targetImage, vm => vm.TargetIconSprite);
        bind.Active(Node, vm => vm.Visible);
        bind.Click(openRewardButton, vm => vm.RewardCommand);
        bind.Active(rewardGo, vm => vm.RewardVisible);
        // The place is worked out at each showing, because entries higher in the column may have
        // appeared or gone since the last one.
        bind.Value(vm => vm.RewardVisible, shown =>
        {
            if (shown)
            {
                PlaceBubble();
            }
        });
        // Both placements get the same icon and number, so either can be shown without binding
        // again.
        foreach (var icon in rewardIcon)
        {
            bind.Sprite(icon, vm => vm.RewardIconSprite);
        }

        foreach (var label in rewardNum)
        {
            bind.Text(label, vm => vm.RewardNumText);
        }

        bind.Value(vm => vm.Interaction, on => getButton.Interactable = on);
    }

    private void PlaceBubble()
    {
        // With only one placement, or none, there is nothing to choose and the bubble stays as it
        // was built.
        if (rewardAbove is null || rewardBeside is null)
        {
            return;
        }

        // The entry heads its column when it is the first active child: with siblings A
        // (inactive), this entry and B, it does, and the bubble goes beside it. Without a parent
        // it counts as not heading, and the bubble goes above.
        var heads = Node.Parent?.Children.FirstOrDefault(sibling => sibling.Active) == Node;
        rewardAbove.Active = !heads;
        rewardBeside.Active = heads;
    }
}
