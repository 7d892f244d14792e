using System.Text.RegularExpressions;

namespace Tallowmere.Device;

/// <summary>Two-letter country codes.</summary>
public static partial class Country
{
    private const string Fallback = "US";

    // The European Economic Area, the United Kingdom and Switzerland.
    private static readonly string[] European =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK".Split(' ');

    /// <summary>The country of a locale name such as de_AT.UTF-8 or zh-Hant-TW.</summary>
    public static string OfLocale(string? locale) =>
        Region().Match(locale ?? "") is { Success: true } match ? match.Groups[1].Value : Fallback;

    public static bool IsEuropean(string code) => European.Contains(code);

    [GeneratedRegex(@"[_-]([A-Z]{2})\b")]
    private static partial Regex Region();
}
