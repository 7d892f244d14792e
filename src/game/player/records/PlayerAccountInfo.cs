namespace Q.Framework.MatchGame;

/// <summary>What a login tells about its account.</summary>
public sealed class PlayerAccountInfo
{
    public string account_id = "";
    public string userNick = "";
    public string userHeadUrl = "";
    public bool isAppleLogin;
}
