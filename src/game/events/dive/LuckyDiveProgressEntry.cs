using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>
/// The depth track: the stages around the current one, which stays near the middle until the track reaches an end.
/// </summary>
public sealed class LuckyDiveProgressEntry : Component
{
    public const string DepthUnit = "M";

    public required Label curProgressText;
    public required LuckyDiveProgressItem[] items;

    protected override bool Ticks => false;

    public void SetProgress(int progressValue, int max)
    {
        var half = items.Length / 2;
        var first = progressValue < half ? 0
            : progressValue + half < max ? progressValue - half
            : Math.Max(max - items.Length, 0);
        for (var i = 0; i < items.Length; i++)
        {
            var stage = first + i;
            items[i].Visible = stage < max;
            if (stage < max)
            {
                items[i].SetProgressNum(stage);
                items[i].IsSelect = stage == progressValue;
            }
        }

        curProgressText.Text = Invariant($"{progressValue + 1}{DepthUnit}");
    }
}
