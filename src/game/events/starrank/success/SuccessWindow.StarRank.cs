namespace Q.Framework.MatchGame;

public sealed partial class SuccessWindow
{
    public Node starRankGo => Part<SuccessStarRankPart>().Strip.Root;

    public RecyclingList listView => Part<SuccessStarRankPart>().Strip.List;

    /// <summary>The card that floats over the strip while the climb runs.</summary>
    public SuccessStarRankItem myStarRankItem => Part<SuccessStarRankPart>().Strip.Floating;
}
