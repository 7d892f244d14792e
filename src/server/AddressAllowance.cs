namespace Tallowmere.Server;

/// <summary>What one address may add to the server's file in an hour.</summary>
/// <param name="NewPlayers">Saves of user ids that the server has not kept before.</param>
/// <param name="StoredBytes">By how much the file may grow.</param>
public sealed record AddressAllowance(int NewPlayers, long StoredBytes);
