namespace Tallowmere.Server;

/// <summary>The change would take its sender past what one address may add in an hour, and is undone.</summary>
internal sealed class AllowanceSpentException() : Exception("The address has spent its hourly allowance");
