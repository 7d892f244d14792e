using static System.FormattableString;

namespace Q.Framework.MatchGame;

/// <summary>One marker of the depth track: its stage number, lit when it is the stage to open next.</summary>
public sealed class LuckyDiveProgressItem : Component
{
    public required Label[] numberTexts;
    public required Node selectGo;
    public required Node notSelectGo;

    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    public bool IsSelect
    {
        get => selectGo.Active;
        set => (selectGo.Active, notSelectGo.Active) = (value, !value);
    }

    protected override bool Ticks => false;

    public void SetProgressNum(int index)
    {
        foreach (var text in numberTexts)
        {
            text.Text = Invariant($"{index + 1}");
        }
    }
}
