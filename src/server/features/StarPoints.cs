namespace Tallowmere.Server;

/// <summary>A player's star total in a period and when the player's clock sent it, in milliseconds.</summary>
internal readonly record struct StarPoints(int Stars, long Timer)
{
    /// <summary>From the JSON text in the request's <c>data</c>.</summary>
    public static StarPoints Of(Request request)
    {
        var data = request.EmbeddedRequest("data");
        return new StarPoints(data.Whole("starNum", 0, int.MaxValue), data.Number("timer"));
    }
}
