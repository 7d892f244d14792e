namespace Tallowmere.Tools;

/// <summary>A named scenario that plays the game up to the moments worth a picture.</summary>
internal sealed record Shot(string Name, Action<Studio> Take);
