namespace Q.Framework.MatchGame;

/// <summary>Draws one row of the ranking, and is reused for others as the list scrolls.</summary>
public sealed class RankingItem : Component
{
    public const int MAX_RANKING_NO = 50;

    public required Node otherPlayerBg;
    public required Node selfPlayerBg;
    public required Label RankNumText;
    public required Label NameText;
    public required Label LevelNumText;
    public required Image headImg;

    /// <summary>The medals, gold first.</summary>
    public required Node[] rankNums;

    public RankingItemModel? Model { get; private set; }

    protected override bool Ticks => false;

    public void InitialView(RankingItemModel model)
    {
        Model = model;
        selfPlayerBg.Active = model.IsMySelf;
        otherPlayerBg.Active = !model.IsMySelf;
        RankNumText.Text = model.RankNo is >= 0 and <= MAX_RANKING_NO ? $"{model.RankNo}" : $"{MAX_RANKING_NO}+";
        RankNumText.Node.Active = model.RankNo > rankNums.Length;
        NameText.Text = model.PlayerName;
        LevelNumText.Text = $"{model.PlayerLevelNum}";
        foreach (var (index, medal) in rankNums.Index())
        {
            medal.Active = index + 1 == model.RankNo;
        }

        // While a picture downloads, the row must not wear the head of the player it showed before.
        headImg.Sprite = LoadHeadUtil.Instance.DefaultHeadSprite;
        LoadHeadUtil.Instance.LoadHeadSprite(model.HeadUrl, model.UserID, OnHeadLoaded);
    }

    private void OnHeadLoaded(Sprite? head, object? userId)
    {
        if (!IsDestroyed && Equals(userId, Model?.UserID))
        {
            headImg.Sprite = head;
        }
    }
}
