namespace Tallowmere.Server;

/// <summary>What one address may add to the server's file in an hour.</summary>
/// <param name="NewPlayers">User ids that the server stores something for the first time: a save, a team or a list.</param>
/// <param name="StoredBytes">By how much the file may grow.</param>
public sealed record AddressAllowance(int NewPlayers, long StoredBytes);
