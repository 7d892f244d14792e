/*
 * Binds a cell of the reward chain to its row's view model, whose two flags choose which group of
 * nodes shows. A paid row has both IsReceived and IsActivity set, the running one only IsActivity,
 * a row ahead neither, so one of the three groups is active at a time.
 */
using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>A row of the chain: a paid row shows its tick, the running one its glow, a row ahead its lock.</summary>
public sealed class TreasureItemView : View<TreasureItemViewModel>
{
    public required Node[] ReceivedObjs;
    public required Node[] UnavailableObjs;
    public required Node[] ActivityObjs;
    public required Label[] TaskIdTexts;
    public required Label[] RewardNumText;
    public required Image RewardIconImg;

    protected override void Bind(Bindings<TreasureItemViewModel> bind)
    {
        foreach (var node in ReceivedObjs)
        {
            bind.Active(node, vm => vm.IsReceived);
        }

        foreach (var node in UnavailableObjs)
        {
            bind.Active(node, vm => !vm.IsActivity);
        }

        foreach (var node in ActivityObjs)
        {
            // IsActivity is also true for a paid row, so without the second test the glow would
            // stay behind the tick.
            bind.Active(node, vm => vm.IsActivity && !vm.IsReceived);
        }

        foreach (var label in TaskIdTexts)
        {
            bind.Text(label, vm => vm.TaskIndex.ToString(CultureInfo.InvariantCulture));
        }

        foreach (var label in RewardNumText)
        {
            bind.Text(label, vm => vm.RewardNumText);
        }

        bind.Sprite(RewardIconImg, vm => vm.RewardIcon);
    }
}
