namespace Q.Framework.MatchGame;

/// <summary>Draws one row of a competition list, and the pinned copy of the player's own; reused as the list scrolls.</summary>
public sealed class StarRankItem : StarRankPlayerCard
{
    public required Image headImg;
    public required Image iconImg;
    public required Label iconNumText;

    private StarRankItemModel? viewModel;

    public StarRankItemModel? ViewModel => viewModel;

    protected override IReadOnlyList<Image> Heads => [headImg];

    public void InitialView(StarRankItemModel model)
    {
        viewModel = model;
        ShowPlayer(model.UserID, model.IsMySelf, model.RankNo, model.PlayerName, model.StarNum, model.HeadUrl);
        iconImg.Node.Active = model.Reward is not null;
        if (model.Reward is { } reward)
        {
            iconImg.Sprite = GameStart.Instance.SpriteData.GetSprite(reward.item.IconID);
            iconNumText.Text = $"x{reward.num}";
        }

        OnSpriteChanged();
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;
}
