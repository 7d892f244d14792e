namespace Q.Framework.MatchGame;

/// <summary>One step from a video offer to the end of its video.</summary>
public sealed class ZULAdModelData : ZULCommonData
{
    public const string ad_show_button = "ad_show_button";
    public const string ad_click_button = "ad_click_button";
    public const string ad_start = "ad_start";
    public const string ad_end = "ad_end";

    public string? view_reason;
    public bool view_complete;
    public double view_value;
}
