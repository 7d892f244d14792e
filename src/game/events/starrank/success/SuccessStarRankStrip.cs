namespace Q.Framework.MatchGame;

/// <summary>The parts of the success window's star strip, as its template made them.</summary>
public sealed record SuccessStarRankStrip(
    Node Root,
    Node[] Backgrounds,
    Label FestivalTitle,
    RecyclingList List,
    SuccessStarRankMoveEntry MoveEntry,
    SuccessStarRankItem Floating);
