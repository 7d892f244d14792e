namespace Q.Framework.SDK.Orvane;

/// <summary>The bridge's social login.</summary>
public sealed class AndroidFacebookSDK
{
    public const int SUCCESS = 200;

    private readonly DeviceHandle social = new(DeviceTarget.Social);
    private AuthDelegate? authCallback;

    public AndroidFacebookSDK() => AndroidCallback.Instance.AuthListener = new AndroidAuthListener(OnAuthorizeEvent);

    public delegate void AuthDelegate(bool isSuccess, PlayerAccountInfo? playerInfo);

    public void Authorize(AuthDelegate callback)
    {
        if (social.TryCall("Login"))
        {
            authCallback = callback;
        }
        else
        {
            callback(false, null);
        }
    }

    public void CleanAuthorization() => social.TryCall("Logout");

    private void OnAuthorizeEvent(bool isSuccess, PlayerAccountInfo? playerInfo) => authCallback?.Invoke(isSuccess, playerInfo);

    public sealed class AndroidAuthListener(AuthDelegate onResult)
    {
        public void OnAuth(int stCode, string? profileJson)
        {
            // The profile holds the account id, the only key to the account's save, so only the code is logged.
            Log.Info($"安卓第三方登录返回到stCode={stCode}");
            if (stCode != SUCCESS || DeviceJson.Read<FacebookLoginInfo>(profileJson) is not { id.Length: > 0 } profile)
            {
                onResult(false, null);
                return;
            }

            onResult(true, new PlayerAccountInfo
            {
                account_id = profile.id,
                userNick = profile.name ?? "",
                userHeadUrl = profile.picture?.Url ?? "",
            });
        }
    }

    public sealed record FacebookLoginInfo(string? id, string? name, FaceboolLoginPictureInfo? picture);

    /// <summary>Sizes and flags stand next to the address, so the values may be of any JSON type.</summary>
    public sealed record FaceboolLoginPictureInfo(Dictionary<string, object?>? data)
    {
        public string? Url => data?.GetValueOrDefault("url")?.ToString();
    }
}
