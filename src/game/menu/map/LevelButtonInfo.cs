namespace Q.Framework.MatchGame.Map;

/// <summary>What a level's button shows.</summary>
public sealed class LevelButtonInfo
{
    public const int Hard = 1;
    public const int VeryDifficult = 2;

    public int Level;
    public int Type;
    public int PlayerLevel;
    public bool OneStar;
    public bool TwoStars;
    public bool ThreeStars;

    /// <summary>The level carries a gold-coin level that is still to be played.</summary>
    public bool isShowGoldLevel;

    public bool HasStar(int index) => index switch
    {
        0 => OneStar,
        1 => TwoStars,
        2 => ThreeStars,
        _ => false,
    };
}
