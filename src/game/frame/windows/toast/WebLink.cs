namespace Q.Framework.MatchGame;

/// <summary>Opens a page in the system's browser, or says where it is when the system has no browser.</summary>
public static class WebLink
{
    private const int ElsewhereTextId = 9801;
    private const float ToastSeconds = 4;

    public static void Open(string address)
    {
        if (!Stage.Shell.Open(new Uri(address)))
        {
            var text = string.Format(FrameServices.LanguageService.GetLocalText(ElsewhereTextId), address);
            TipsToast.Show(TipsToast.NoticeViewName, null, text, ToastSeconds);
        }
    }
}
