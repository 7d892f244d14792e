using System.Globalization;

namespace Tallowmere.Server;

/// <summary>What founding and editing set alike. The logo is a picture's number, so nothing else may pass.</summary>
internal readonly record struct TeamForm(string Logo, string Description, int Status, int MinJoinLevel)
{
    public const int Open = 1;
    public const int Closed = 2;

    public static TeamForm Of(Request request) => new(
        int.TryParse(request.Text("logo"), NumberStyles.None, CultureInfo.InvariantCulture, out var logo) &&
        logo is >= Teams.MinLogo and <= Teams.MaxLogo
            ? $"{logo}"
            : throw new BadRequestException($"logo is no number from {Teams.MinLogo} to {Teams.MaxLogo}"),
        request.BoundedText("description", Teams.MaxDescriptionLength),
        request.Whole("status", Open, Closed),
        request.Whole("minJoinLevel", 0, Teams.MaxLevel));
}
