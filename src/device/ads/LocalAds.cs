/*
 * Shows a card or a strip where a phone would show an advertisement, and reports to the game by
 * message. Both kinds of video run through Play and differ only in their texts and in the message
 * name. The answer goes out when the card calls back, saying whether it was watched to the end.
 */
namespace Tallowmere.Device;

/// <summary>Plays the stand-in videos and shows the banner. None of them earns anything.</summary>
internal sealed class LocalAds(DeviceScreen screen, DeviceMessages messages)
{
    private BannerStrip? banner;

    public void PlayInterstitial() => Play(DeviceTexts.AdBreak, DeviceTexts.AdBreakHint, "OnAdHiddenEvent");

    public void PlayRewarded() => Play(DeviceTexts.RewardVideo, DeviceTexts.RewardVideoHint, "OnUserRewarded");

    public void ShowBanner()
    {
        // The strip is built on the first showing and kept, so later calls only switch it on and
        // off. Hiding it before then does nothing.
        banner ??= BannerStrip.Build(screen);
        banner.Node.Active = true;
        messages.SendText("OnBannerAdLoadFinish", "1");
    }

    public void HideBanner() => banner?.Node.Active = false;

    private void Play(DeviceText title, DeviceText hint, string answer) =>
        VideoCard.Open(
        screen,
        title,
        hint,
        watched => messages.SendJson(answer, new VideoAnswer(watched, 0), DeviceAnswers.Default.VideoAnswer));
}
