namespace Q.Framework.MatchGame;

/// <summary>Draws one row of a competition list, and the pinned copy of the player's own; reused as the list scrolls.</summary>
public sealed class StarRankItem : Component
{
    public required Node otherPlayerBg;
    public required Node selfPlayerBg;
    public required Label[] RankNumText;
    public required Label[] NameText;
    public required Label[] StarNumText;

    /// <summary>The medal of place i + 1 at index i.</summary>
    public required Node[] rankNums;
    public required Image headImg;
    public required Image iconImg;
    public required Label iconNumText;

    private StarRankItemModel? viewModel;

    public StarRankItemModel? ViewModel => viewModel;

    protected override bool Ticks => false;

    public void InitialView(StarRankItemModel model)
    {
        viewModel = model;
        otherPlayerBg.Active = !model.IsMySelf;
        selfPlayerBg.Active = model.IsMySelf;
        for (var i = 0; i < RankNumText.Length; i++)
        {
            RankNumText[i].Text = $"{model.RankNo}";
            NameText[i].Text = model.PlayerName;
            StarNumText[i].Text = $"{model.StarNum}";
            RankNumText[i].Node.Active = model.RankNo > rankNums.Length;
        }

        foreach (var (index, medal) in rankNums.Index())
        {
            medal.Active = index + 1 == model.RankNo;
        }

        iconImg.Node.Active = model.Reward is not null;
        if (model.Reward is { } reward)
        {
            iconImg.Sprite = GameStart.Instance.SpriteData.GetSprite(reward.item.IconID);
            iconNumText.Text = $"x{reward.num}";
        }

        OnSpriteChanged();
    }

    /// <summary>While a picture downloads the row wears the default head, never that of the player it showed before.</summary>
    public void OnSpriteChanged()
    {
        if (viewModel is null)
        {
            return;
        }

        headImg.Sprite = LoadHeadUtil.Instance.DefaultHeadSprite;
        LoadHeadUtil.Instance.LoadHeadSprite(viewModel.HeadUrl, viewModel.UserID, OnHeadLoaded);
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    private void OnHeadLoaded(Sprite? head, object? userId)
    {
        if (!IsDestroyed && viewModel is not null && Equals(userId, viewModel.UserID))
        {
            headImg.Sprite = head;
        }
    }
}
