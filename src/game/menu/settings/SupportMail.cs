namespace Q.Framework.MatchGame;

/// <summary>The one way the game asks for a mail to its makers.</summary>
public static class SupportMail
{
    private const string ProductName = "Tallowmere";

    public static void Compose() =>
        GameStart.Instance.SDKService.SendEmail(MatchGameConst.DeveloperEmail, ProductName + AppInfo.Version, "");
}
