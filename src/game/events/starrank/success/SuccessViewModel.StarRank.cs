namespace Q.Framework.MatchGame;

public sealed partial class SuccessViewModel
{
    /// <summary>The star strip's cards in list order.</summary>
    public IReadOnlyList<SuccessStarRankItemModel> Items => Parts.OfType<SuccessStarRankPart>().Single().Items;
}
