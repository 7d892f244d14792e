namespace Q.Framework.MatchGame;

/// <summary>The sad dog and a broken heart, over the boosters for another try.</summary>
public static class FailureWindowTemplate
{
    private const int FailedId = 9602;
    private const int ChooseBoostersId = 753;

    public static FailureWindow Build(Palette palette)
    {
        var popup = Kit.Popup(palette, height: 860);
        var scene = popup.Body.Vignette(palette, y: 208);
        DogSkeleton.Build(scene, scale: 0.56f, x: -100, y: -122, DogSkeleton.Fail, palette.IsHard);
        scene.Icon("levelflow/broken_heart", 140, 130, 34).Node.Swaying();
        scene.Tag(Tint.Red, 220, 130, -76).Localized(FailedId);
        var (tip, tools) = ToolShelfTemplate.AddTo(popup.Body, y: -64);
        tip.Localized(ChooseBoostersId);

        var video = popup.Footer.Button(ButtonStyle.Video, 250);
        var bonus = video.Node.Icon("ui/round#cream", 84, 96, 58).Node;
        var again = popup.Footer.Button(ButtonStyle.Primary, 260);
        return popup.Attach(new FailureWindow
        {
            bgGo = popup.Frame.Parent!,
            bottomLayerImage = popup.Root.Find<Image>()!,
            hardLevelText = popup.Title,
            closeBtn = popup.CloseButton,
            toolBtns = tools,
            tryAgainBtn = again,
            tryAgainText = again.Caption,
            videoButton = video,
            videoText = video.Caption,
            videoRewardGos = Array.ConvertAll(RetryBonus.All, reward => Bonus(bonus, reward)),
        });
    }

    private static Node Bonus(Node parent, RetryBonus reward)
    {
        var picture = reward.Steps > 0 ? parent.MovesBadge(76).Saying($"+{reward.Steps}").Node.Parent! : parent.Icon(reward.Art, 66, y: 4).Node;
        return picture.PoppingIn();
    }
}
