namespace Q.Framework.MatchGame;

/// <summary>
/// What a competition list's row and a card of the success window's strip both draw of a player: the own or another's
/// background, the place or its medal, the name, the points and the head, which is downloaded while the default shows.
/// Lists reuse these as they scroll.
/// </summary>
public abstract class StarRankPlayerCard : Component
{
    public required Node otherPlayerBg;
    public required Node selfPlayerBg;

    /// <summary>One label of each kind for each look, index for index.</summary>
    public required Label[] RankNumText;
    public required Label[] NameText;
    public required Label[] StarNumText;

    /// <summary>The medals, <see cref="MedalsPerPlace"/> for each place from the first: the number shows after them.</summary>
    public required Node[] rankNums;

    private (string UserId, string HeadUrl)? player;

    protected override bool Ticks => false;

    protected virtual int MedalsPerPlace => 1;

    protected abstract IReadOnlyList<Image> Heads { get; }

    /// <summary>Redraws the place alone: the number after the medal places, the medal in them.</summary>
    public void SetRankNo(int rankNo)
    {
        foreach (var label in RankNumText)
        {
            label.Text = $"{rankNo}";
            label.Node.Active = rankNo > rankNums.Length / MedalsPerPlace;
        }

        foreach (var (index, medal) in rankNums.Index())
        {
            medal.Active = index / MedalsPerPlace + 1 == rankNo;
        }
    }

    /// <summary>While a picture downloads the card wears the default head, never that of the player it showed before.</summary>
    public void OnSpriteChanged()
    {
        if (player is not { } shown)
        {
            return;
        }

        foreach (var head in Heads)
        {
            head.Sprite = LoadHeadUtil.Instance.DefaultHeadSprite;
        }

        LoadHeadUtil.Instance.LoadHeadSprite(shown.HeadUrl, shown.UserId, OnHeadLoaded);
    }

    protected void ShowPlayer(string userId, bool isMySelf, int rankNo, string playerName, int starNum, string headUrl)
    {
        player = (userId, headUrl);
        otherPlayerBg.Active = !isMySelf;
        selfPlayerBg.Active = isMySelf;
        for (var i = 0; i < NameText.Length; i++)
        {
            NameText[i].Text = playerName;
            StarNumText[i].Text = $"{starNum}";
        }

        SetRankNo(rankNo);
    }

    /// <summary>A head that comes after the card was given to another player is dropped.</summary>
    private void OnHeadLoaded(Sprite? head, object? userId)
    {
        if (IsDestroyed || player is not { } shown || !Equals(userId, shown.UserId))
        {
            return;
        }

        foreach (var image in Heads)
        {
            if (!image.IsDestroyed)
            {
                image.Sprite = head;
            }
        }
    }
}
