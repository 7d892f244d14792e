/*
 * Resolves head texts to sprites through one shared instance, holding finished results in one map
 * and the callers of loads still under way in another. The first request for a text registers its
 * caller and starts the load; later requests join that list or are answered from the finished map.
 * Built-in numbers, downloads and rejected texts all end in the same finishing step, which stores
 * the sprite and answers the waiting callers in order.
 */
namespace Q.Framework.MatchGame;

/// <summary>Turns a player's head text, a built-in picture's number or a web address, into a sprite.</summary>
public sealed class LoadHeadUtil
{
    private const string DefaultHead = "0";
    /// <summary>
    /// 2 × 1,048,576 = 2,097,152 bytes.
    /// </summary>
    private const int MaxDownloadBytes = 2 << 20;
    private const int MaxSidePixels = 1024;

    private static readonly TimeSpan DownloadTime = TimeSpan.FromSeconds(10);
    private static LoadHeadUtil? _instance;

    private readonly Dictionary<string, Sprite> loadedSpriteMap = [];
    private readonly Dictionary<string, List<LoadHeadInfo>> loadingSpriteMap = [];

    public static LoadHeadUtil Instance => _instance ??= new LoadHeadUtil();

    public Sprite? DefaultHeadSprite => field ??= LoadBuiltIn(DefaultHead);

    /// <summary>Answers at once unless the picture must be downloaded. Every failure gives the default head.</summary>
    /// <param name="extre">Handed back unchanged, so that a recycled row can tell whose picture arrived.</param>
    public void LoadHeadSprite(string? headUrl, object? extre, Action<Sprite?, object?>? onCallback)
    {
        if (string.IsNullOrEmpty(headUrl))
        {
            onCallback?.Invoke(DefaultHeadSprite, extre);
        }
        else if (loadedSpriteMap.TryGetValue(headUrl, out var known))
        {
            onCallback?.Invoke(known, extre);
        }
        else if (loadingSpriteMap.TryGetValue(headUrl, out var waiting))
        {
            waiting.Add(new(onCallback, extre));
        }
        else
        {
            // Registered before the load starts, because a built-in number or a rejected address
            // finishes inside Load and must find its caller here.
            loadingSpriteMap[headUrl] = [new(onCallback, extre)];
            Load(headUrl);
        }
    }

    /// <summary>
    /// A download already under way still finishes on the old instance and answers its callers
    /// there; its sprite does not reach the new maps.
    /// </summary>
    internal static void Reset() => _instance = null;

    private static Sprite? LoadBuiltIn(string number)
    {
        var path = $"{MatchGameConst.HeadIcon}{number}.png";
        return Assets.Exists<Sprite>(path) ? Assets.Load<Sprite>(path) : null;
    }

    private static Sprite? Decode(HttpReply? reply) =>
        reply is { IsSuccess: true } && Images.Decode(reply.Body, MaxSidePixels) is { } texture
            ? new Sprite(RoundHead.Framed(texture))
            : null;

    private void Load(string headUrl)
    {
        if (MatchGameUtil.IsNumeric(headUrl))
        {
            LoadSpriteFinish(headUrl, LoadBuiltIn(headUrl) ?? DefaultHeadSprite);
        }
        else if (Uri.TryCreate(headUrl, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps)
        {
            // Another player wrote this address.
            var post = new HttpPost(address, "", DownloadTime) { PublicHostsOnly = true, MaxReplyBytes = MaxDownloadBytes };
            Http.Post(post, reply => LoadSpriteFinish(headUrl, Decode(reply) ?? DefaultHeadSprite));
        }
        else
        {
            LoadSpriteFinish(headUrl, DefaultHeadSprite);
        }
    }

    private void LoadSpriteFinish(string headUrl, Sprite? sprite)
    {
        // The default head given for a failure is stored too, so a failed address is not
        // downloaded again by this instance. Null is not stored, and the next request loads
        // afresh.
        if (sprite is not null)
        {
            loadedSpriteMap.TryAdd(headUrl, sprite);
        }

        // Taken out before the callbacks run: one that asks for the same head again cannot add to
        // the list being walked, which would make ForEach throw.
        if (loadingSpriteMap.Remove(headUrl, out var waiting))
        {
            waiting.ForEach(caller => caller.OnCallback?.Invoke(sprite, caller.extre));
        }
    }

    private sealed record LoadHeadInfo(Action<Sprite?, object?>? OnCallback, object? extre);
}
