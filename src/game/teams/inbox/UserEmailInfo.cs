namespace Q.Framework.MatchGame;

/// <summary>One mail; category 6 is a life that a team-mate gave.</summary>
public sealed class UserEmailInfo
{
    public const int LifeGiftCategory = 6;

    public string? id;
    public int category;
    public string? content;
}
