namespace Q.Framework.MatchGame;

/// <summary>One card of the success window's star strip. Its place changes while the player's climb is played.</summary>
public sealed class SuccessStarRankItemModel
{
    /// <summary>Also the token of the head's request.</summary>
    public string UserID { get; set; } = "";

    public bool IsMySelf { get; set; }

    /// <summary>From 1.</summary>
    public int RankNo { get; set; }

    public string HeadUrl { get; set; } = "";

    public string PlayerName { get; set; } = "";

    public int StarNum { get; set; }

    /// <summary>Shells instead of stars.</summary>
    public bool IsSeafaringFestival { get; set; }

    /// <summary>The list card that draws this entry now, or null while none does.</summary>
    public SuccessStarRankItem? RankItem { get; set; }
}
