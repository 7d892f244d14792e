using System.Globalization;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Q.Framework.MatchGame;

public static partial class MatchGameUtil
{
    /// <summary>3day, 27:00:00 or 05:09.</summary>
    public static string TimeSpanToCountdownStr(TimeSpan span) => span switch
    {
        { Ticks: < 0 } => "00:00",
        { Days: > 1 } => $"{span.Days}day",
        { Days: <= 0, Hours: <= 0 } => $"{span.Minutes:D2}:{span.Seconds:D2}",
        _ => $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}",
    };

    /// <summary>Of the UTF-8 bytes, as the game server names players: an ASCII id's digest is the same either way.</summary>
    public static string GetMD5Str(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(input)));

    /// <summary>
    /// Puts <paramref name="ins"/> after every <paramref name="count"/> characters as a reader counts them, but not at the
    /// end, so that no break falls inside an emoji or between a letter and its accent.
    /// </summary>
    public static string InsertString(string ors, string ins, int count) =>
        string.Join(ins, Letters(ors).Chunk(count).Select(piece => string.Concat(piece)));

    /// <summary>The characters of a text as a reader counts them.</summary>
    public static IEnumerable<string> Letters(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            yield return elements.GetTextElement();
        }
    }

    /// <summary>Loose on purpose: a lone sign or point passes, so callers still parse with care.</summary>
    public static bool IsNumeric(string? value) => !string.IsNullOrEmpty(value) && NumberPattern().IsMatch(value);

    /// <summary>The form in which saved records are stored and uploaded: UTF-8, gzip, Base64.</summary>
    public static string GZipCompressString(string? rawString) =>
        string.IsNullOrEmpty(rawString) ? "" : Convert.ToBase64String(Compress(Encoding.UTF8.GetBytes(rawString)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">Its bytes are not gzip data.</exception>
    public static string GZipDecompressString(string? zippedString) =>
        string.IsNullOrEmpty(zippedString) ? "" : Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(zippedString)));

    public static byte[] Compress(byte[] rawData)
    {
        using var zipped = new MemoryStream();
        using (var gzip = new GZipStream(zipped, CompressionMode.Compress))
        {
            gzip.Write(rawData);
        }

        return zipped.ToArray();
    }

    public static byte[] Decompress(byte[] zippedData)
    {
        using var gzip = new GZipStream(new MemoryStream(zippedData), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        gzip.CopyTo(raw);
        return raw.ToArray();
    }

    private static string MinutesToString(int minutes) => (long)minutes switch
    {
        >= TimeSpan.MinutesPerDay => Invariant($"x{Math.Round((decimal)minutes / TimeSpan.MinutesPerDay, 2):0.##}d"),
        >= TimeSpan.MinutesPerHour => Invariant($"x{Math.Round((decimal)minutes / TimeSpan.MinutesPerHour, 2):0.##}h"),
        _ => $"x{minutes}m",
    };

    [GeneratedRegex(@"^[+-]?\d*[.]?\d*$")]
    private static partial Regex NumberPattern();
}
