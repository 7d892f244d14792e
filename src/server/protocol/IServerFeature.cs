namespace Tallowmere.Server;

/// <summary>A group of paths with the tables behind them. <see cref="GameServer"/> lists them all.</summary>
internal interface IServerFeature
{
    /// <summary>Runs at every start, so it creates only what is missing.</summary>
    string Schema { get; }

    IEnumerable<Route> Routes { get; }
}
