/*
 * Shapes the service's change events, handing listeners the service to read.
 */
namespace Q.Framework.MatchGame;

public delegate void TradeUnionStateChanged(TradeUnionService service);
