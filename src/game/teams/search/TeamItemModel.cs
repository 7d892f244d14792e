/*
 * Holds one search row's values, fixed at creation, and formats them as text, such as "12/30" for
 * members. InfoCommand stays settable because its handler needs the finished row.
 */
using System.Windows.Input;

namespace Q.Framework.MatchGame;

/// <summary>One team in the search list.</summary>
public sealed class TeamItemModel
{
    public required string TeamID { get; init; }

    public required string TeamName { get; init; }

    public int TeamMaxMembers { get; init; }

    public int TeamCurrentMembers { get; init; }

    public string? TeamLogoUrl { get; init; }

    public int TeamMinLevel { get; init; }

    public ICommand? InfoCommand { get; set; }

    public string MembersText => $"{TeamCurrentMembers}/{TeamMaxMembers}";

    public string MinLevelText => $"{TeamMinLevel}";
}
