namespace Q.Framework.MatchGame;

/// <summary>
/// Sets a downloaded picture in the round frame that the built-in heads carry, so that it sits in the lists' round places
/// as they do: the middle of the picture in a disc, a cream rim with a brown edge, and a shadow below.
/// </summary>
public static class RoundHead
{
    /// <summary>A small picture is enlarged to this, so that the rim stays smooth.</summary>
    private const int SmallestSide = 128;

    // Shares of the side, as the built-in heads are drawn on their 128-pixel square.
    private const float PictureRadius = 55f / 128;
    private const float RimRadius = 60f / 128;
    private const float EdgeWidth = 2.5f / 128;
    private const float ShadowDrop = 2.5f / 128;
    private const float CentreRaised = 1f / 128;

    private static readonly Color Edge = Color.Hex("#a8763a");
    private static readonly Color RimTop = Color.Hex("#fffaf0");
    private static readonly Color RimBottom = Color.Hex("#ffe9c4");

    public static PixelTexture Framed(PixelTexture picture)
    {
        var cropped = Math.Min(picture.Width, picture.Height);
        var side = Math.Max(cropped, SmallestSide);
        var (left, top) = ((picture.Width - cropped) / 2, (picture.Height - cropped) / 2);
        var centre = new Vector2(side / 2f, side * (0.5f - CentreRaised));
        var shadowCentre = centre + new Vector2(0, side * ShadowDrop);
        var (rim, edge, inner) = (RimRadius * side, EdgeWidth * side / 2, PictureRadius * side);
        var source = picture.Pixels;
        var pixels = new byte[side * side * PixelTexture.BytesPerPixel];
        for (var y = 0; y < side; y++)
        {
            var rimColour = Color.Lerp(RimTop, RimBottom, Math.Clamp(y / (0.75f * side), 0, 1));
            for (var x = 0; x < side; x++)
            {
                var place = new Vector2(x + 0.5f, y + 0.5f);
                var away = Vector2.Distance(place, centre);
                var ink = Over(Color.Clear, Edge, Cover(rim, Vector2.Distance(place, shadowCentre)));
                ink = Over(ink, rimColour, Cover(rim, away));
                ink = Over(ink, Edge, Cover(rim + edge, away) - Cover(rim - edge, away));
                var from = ((top + y * cropped / side) * picture.Width + left + x * cropped / side) * PixelTexture.BytesPerPixel;
                var shown = Color.FromBytes(source[from], source[from + 1], source[from + 2], source[from + 3]);
                ink = Over(ink, shown, Cover(inner, away));
                var to = (y * side + x) * PixelTexture.BytesPerPixel;
                (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) =
                    (Byte(ink.R), Byte(ink.G), Byte(ink.B), Byte(ink.A));
            }
        }

        return new PixelTexture(side, side, pixels) { Name = picture.Name };
    }

    /// <summary>How much of a pixel a disc covers, smoothed over one pixel at its edge.</summary>
    private static float Cover(float radius, float distance) => Math.Clamp(radius - distance + 0.5f, 0, 1);

    /// <summary>Lays a colour over another, both with straight alpha, at a share of its own alpha.</summary>
    private static Color Over(Color under, Color over, float share)
    {
        var top = over.A * share;
        var alpha = top + under.A * (1 - top);
        if (alpha <= 0)
        {
            return Color.Clear;
        }

        float Mix(float below, float above) => (above * top + below * under.A * (1 - top)) / alpha;
        return new Color(Mix(under.R, over.R), Mix(under.G, over.G), Mix(under.B, over.B), alpha);
    }

    private static byte Byte(float channel) => (byte)Math.Round(Math.Clamp(channel, 0, 1) * 255);
}
