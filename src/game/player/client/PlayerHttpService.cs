using System.Text.Json;
using Members = System.Collections.Generic.OrderedDictionary<string, object?>;

namespace Q.Framework.MatchGame;

/// <summary>The client of the game server: one POST for each request, no retry, and the answer on the main thread.</summary>
public sealed partial class PlayerHttpService
{
    private const string UseTestWebUrlKey = "UseTestWebUrlKey";
    private const int ShortTimeOut = 5;
    private const int LongTimeOut = 10;
    private const int DoneCode = 1;
    private const int NoRecordCode = 102;
    private const int NotInStepCode = 109;

    public PlayerHttpService(bool isUserHttp)
    {
        IsUserHttp = isUserHttp;
        InitialWebUrl();
    }

    /// <summary>What a request does to what the server holds, as the request says where it is made.</summary>
    private enum Does
    {
        Read,
        Change,
    }

    /// <summary>
    /// The server took a request, whichever: it is there again after an absence. Whether the request was a change, which
    /// shows that the server stores again. On the main thread, once the request's own answer has been read, so that what
    /// that answer settled is settled for a try it sets going. Only <see cref="TryAgainLater"/> listens.
    /// </summary>
    internal event Action<bool>? ServerTook;

    /// <summary>The server answered that its file is damaged, so that nothing sent is kept there. On the main thread.</summary>
    public event Action? ServerFileDamaged;

    /// <summary>
    /// A go-between passed the server's answer on without the header that marks it, so that nothing sent through it is
    /// taken. On the main thread.
    /// </summary>
    public event Action? ServerMarkDropped;

    /// <summary>Off, every request fails at once and nothing is sent.</summary>
    public bool IsUserHttp { get; }

    public void InitialWebUrl() => MatchGameConst.IsUseTestWebUrl = Preferences.Plain.GetInt(UseTestWebUrlKey) == 1;

    public void SetUseTestWebUrl(bool isUse)
    {
        MatchGameConst.IsUseTestWebUrl = isUse;
        Preferences.Plain.SetInt(UseTestWebUrlKey, isUse ? 1 : 0);
    }

    /// <summary>Success without a map means that the server knows for sure of no such record.</summary>
    public void GetPlayerData(string userId, Action<bool, Dictionary<string, string>?>? onCallback) =>
        GetPlayerData(userId, (success, copy, _) => onCallback?.Invoke(success, copy?.Map));

    /// <summary>
    /// The same, with the record's version, and how the request ended: a server that asks to be tried again shortly can
    /// be. A copy of no record is an empty map at no version.
    /// </summary>
    public void GetPlayerData(string userId, Action<bool, CloudCopy?, ServerAnswer> onCallback) =>
        HttpPostRequest(MatchGameConst.QueryUserInfoWebURL, Does.Read, Body(("userId", userId)), ShortTimeOut, answer =>
        {
            var reply = Parse<HttpResponseInfo>(answer.Text);
            var copy = reply?.code switch
            {
                DoneCode => CloudCopy.Of(reply.data ?? [], reply.version),
                NoRecordCode => CloudCopy.Of([], null),
                _ => null,
            };
            onCallback(copy is not null, copy, answer);
        });

    /// <summary>
    /// An upload of a record map, with how it ended, and the version of the record it builds on, which the server lays it
    /// over and no other: a record that moved on meanwhile answers what changed since. Without one it is laid whatever
    /// came before.
    /// </summary>
    public void SaveUserInfoRequest(string userId, string data, UploadBasis? basis, Action<ServerAnswer> onAnswer) =>
        HttpPostRequest(
            MatchGameConst.SaveUserInfoWebURL,
            Does.Change,
            basis is var (lineage, number, upload)
                ? Body(("userId", userId), ("data", data), ("version", number),
                    ("lineage", lineage == "" ? null : lineage), ("upload", upload))
                : Body(("userId", userId), ("data", data)),
            LongTimeOut,
            onAnswer);

    /// <summary>
    /// The server's answer to an upload: laid, at the version it names (none from a server that keeps none), or not in
    /// step, with what changed since; neither for a code of a refusal.
    /// </summary>
    public static (bool IsLaid, CloudVersion? Version, CloudCopy? NotInStep) ReadSaveAnswer(string? text) =>
        Parse<HttpResponseInfo>(text) switch
        {
            { code: DoneCode } reply => (true, CloudVersion.Of(reply.version), null),
            { code: NotInStepCode } reply => (false, null, CloudCopy.Of(reply.data ?? [], reply.version)),
            _ => (false, null, null),
        };

    public void QueryUserInfoRequest(string userId, Action<bool, string>? onCallback) =>
        HttpPostRequest(
            MatchGameConst.QueryUserInfoWebURL, Does.Read, Body(("userId", userId)), WithOutcome(onCallback), ShortTimeOut);

    public void SaveUserInfoRequest(string userId, string data, Action<bool, string>? onCallback) =>
        HttpPostRequest(MatchGameConst.SaveUserInfoWebURL, Does.Change, Body(("userId", userId), ("data", data)),
            WithOutcome(onCallback), LongTimeOut);

    /// <summary>Answers the best players in rank order; null when there are none or the reply makes no sense.</summary>
    public void RequestRankingData(Action<List<RankingPlayerInfo>?>? onCallback) =>
        HttpPostRequest(
            MatchGameConst.RankInfoWebURL, Does.Read, Body(), text => onCallback?.Invoke(ReadRanking(text)), LongTimeOut);

    private static List<RankingPlayerInfo>? ReadRanking(string? text)
    {
        if (Parse<HttpRankingInfo>(text) is not { code: DoneCode, data: { Count: > 0 } rows })
        {
            return null;
        }

        var players = rows.Select(RankingPlayerInfo.From).OfType<RankingPlayerInfo>().ToList();
        return players.Count == rows.Count ? players : null;
    }

    private static string Body(params (string Name, object? Value)[] members)
    {
        var body = new Members { ["project"] = MatchGameConst.WebProjectID, ["platform"] = MatchGameConst.WebPlatformID };
        foreach (var (name, value) in members)
        {
            body.Add(name, value);
        }

        return RecordText.ToJson(body);
    }

    private static T? Parse<T>(string? text) where T : class
    {
        try
        {
            return RecordText.FromJson<T>(text);
        }
        catch (JsonException)
        {
            Log.Warning("The game server's reply cannot be read");
            return null;
        }
    }

    private static Action<string?> WithOutcome(Action<bool, string>? onCallback) =>
        text => onCallback?.Invoke(text is not null, text ?? "");

    /// <summary>Answers the reply's text, or null on any failure.</summary>
    private void HttpPostRequest(string url, Does does, string jsonData, Action<string?>? onCallback, int timeOut) =>
        HttpPostRequest(url, does, jsonData, timeOut, answer => onCallback?.Invoke(answer.Text));

    /// <summary>Answers how the request ended, telling a refusal for good from one that may pass.</summary>
    private void HttpPostRequest(string url, Does does, string jsonData, int timeOut, Action<ServerAnswer> onAnswer)
    {
        if (!IsUserHttp || !Uri.TryCreate(MatchGameConst.WebURL + url, UriKind.Absolute, out var address))
        {
            onAnswer(ServerAnswer.None);
            return;
        }

        Http.Post(new HttpPost(address, jsonData, TimeSpan.FromSeconds(timeOut)), reply =>
        {
            var answer = ServerAnswer.Of(reply);
            if (reply is not null && !answer.IsTaken)
            {
                var whose = answer.IsServers ? "" : " (not the game server's own reply)";
                Log.Warning($"{url}: {answer.Status} {answer.Message}{whose}");
            }

            if (answer.IsFileDamaged)
            {
                ServerFileDamaged?.Invoke();
            }
            else if (answer.IsMarkDropped)
            {
                ServerMarkDropped?.Invoke();
            }

            onAnswer(answer);
            if (answer.IsTaken)
            {
                ServerTook?.Invoke(does == Does.Change);
            }
        });
    }

    internal sealed record HttpResponseInfo(int code, Dictionary<string, string>? data, HttpVersionInfo? version);

    /// <summary>Where the server's record stands; the kinds' numbers come only with a copy.</summary>
    internal sealed record HttpVersionInfo(string? lineage, long number, Dictionary<string, long>? kinds);

    internal sealed record HttpRankingInfo(int code, List<Dictionary<string, string>?>? data);

    internal sealed record HttpStarRankInfo(int code);
}
