namespace Tallowmere.Server;

/// <summary>A path and what answers it, inside a transaction of its own.</summary>
internal sealed record Route(string Path, Func<Request, Sql, Reply> Answer);
