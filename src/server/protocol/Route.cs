namespace Tallowmere.Server;

/// <summary>A path and what answers it, inside a transaction of its own.</summary>
/// <param name="ReadsOnly">Its transaction cannot write, and so never waits for one that does.</param>
internal sealed record Route(string Path, Func<Request, Sql, Reply> Answer, bool ReadsOnly = false);
