namespace Q.Framework.MatchGame;

/// <summary>Rewards on a fly-out: each item's icon, and its amount as the inventory writes it.</summary>
public static class RewardFlyOuts
{
    extension(RewardFlyOut flyOut)
    {
        /// <summary>Plays one group from a world position; the completion runs when its last icon is gone.</summary>
        public void GetReward(IReadOnlyList<RewardInfo> rewards, Vector2 worldPosition, Action? onFinish = null) =>
            flyOut.Fly(rewards, Drawn, worldPosition, onFinish);
    }

    private static (Sprite? Picture, string Amount) Drawn(RewardInfo reward) =>
        (GameStart.Instance.SpriteData.GetSprite(reward.item.IconID),
            MatchGameUtil.KnapsackItemNumToString(reward.item.KnapsackItemType, reward.num));
}
