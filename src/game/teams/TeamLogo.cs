using System.Globalization;

namespace Q.Framework.MatchGame;

/// <summary>
/// Team logos are numbers from 100 up, one shield each. A logo text that is no whole number, or names no shield, is
/// logo 100; only the checked number ever reaches a picture's name.
/// </summary>
public static class TeamLogo
{
    public const int Count = 12;

    private static readonly Tint[] Colours = [Tint.Red, Tint.Blue, Tint.Green, Tint.Purple, Tint.Orange, Tint.Teal];

    public static int Of(string? logo) =>
        int.TryParse(logo, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && IsShown(number)
            ? number
            : MatchGameConst.TeamLogoMinIndex;

    public static bool IsShown(int logo) =>
        logo >= MatchGameConst.TeamLogoMinIndex && logo < MatchGameConst.TeamLogoMinIndex + Count;

    public static string Art(int logo)
    {
        var index = (IsShown(logo) ? logo : MatchGameConst.TeamLogoMinIndex) - MatchGameConst.TeamLogoMinIndex;
        return $"{Colours[index % Colours.Length].Of("teams/crest")},{index}";
    }

    public static string Art(string? logo) => Art(Of(logo));

    public static string Text(int logo) => logo.ToString(CultureInfo.InvariantCulture);
}
