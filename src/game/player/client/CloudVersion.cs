using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>
/// Where the server's record stands: a number that moves on with each upload that changes it, under a lineage that a
/// record made afresh there gets anew. The empty lineage at 0 is a record that the server has not numbered, or none.
/// </summary>
public sealed record CloudVersion(string Lineage, long Number)
{
    public static CloudVersion None { get; } = new("", 0);

    internal static CloudVersion Of(PlayerHttpService.HttpVersionInfo? version) =>
        version is null ? None : new(version.lineage ?? "", version.number);

    /// <summary>As the store keeps it; null for a text that does not read.</summary>
    public static CloudVersion? Parse(string text) =>
        text.Split(Separator) is [var lineage, var number] && long.TryParse(number, CultureInfo.InvariantCulture, out var n)
            ? new(lineage, n)
            : null;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Lineage}{Separator}{Number}");

    private const char Separator = ':';
}
