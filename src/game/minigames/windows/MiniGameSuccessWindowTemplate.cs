/*
 * Builds the win window: dog and reward side by side, the plate for the tip beneath them, and two
 * buttons in the footer. One reward picture is made for each level and the window's bindings show
 * the right one, so the template needs no knowledge of the result.
 */
namespace Q.Framework.MatchGame;

/// <summary>The dog dances beside the reward, over a word on the next game.</summary>
public static class MiniGameSuccessWindowTemplate
{
    public static MiniGameSuccessWindow Build()
    {
        var popup = Kit.Popup(Palette.Ordinary, height: 780);
        // The prize (340), the gap (18) and the tip's plate (112) take 470 of the column's 480
        // units.
        var show = popup.Body.Column(520, 480, spacing: 18, y: 62);
        var prize = show.Child("prize").Sized(520, 340);
        Node[] icons = [.. Enumerable.Range(1, MatchGameConst.MiniGameUnlockLevel.Length).Select(level => Reward(prize, level))];
        DogSkeleton.Build(prize, scale: 0.7f, x: -120, y: -150, mood: DogSkeleton.Victory);
        var video = popup.Footer.Button(ButtonStyle.Video, width: 262);
        var next = popup.Footer.Button(ButtonStyle.Primary, width: 240);
        return popup.Attach(new MiniGameSuccessWindow
        {
            titleText = popup.Title,
            rewardIconGos = icons,
            rewardText = prize.OutlinedText(58, 220, x: 128, y: -112),
            tipsText = show.Plate(Tint.Teal, 510, 112).OutlinedText(28, 466, y: 5, tint: Tint.Teal).Wrapped(88),
            closeButtons = [next, popup.CloseButton],
            buttonText = next.Caption,
            doubleButton = video,
            doubleText = video.Caption,
            videoEffect = video.Node.Add(new ButtonEffectLayer { effects = [new(video.Node.Sparkles(240, 12, y: 50))] }),
        });
    }

    /// <summary>
    /// Every reward sits at the same spot, so each starts hidden until the window shows the one for
    /// its level. RewardOf picks the art, which keeps it true to what is granted.
    /// </summary>
    private static Node Reward(Node prize, int level)
    {
        var reward = prize.Child("reward", 128, 20).Hidden();
        var isCoins = MiniGameSuccessViewModel.RewardOf(level).Type == KnapsackItemType.Coin;
        reward.Showcase(isCoins ? "items/coins" : "items/life_infinite", 180);
        return reward;
    }
}
