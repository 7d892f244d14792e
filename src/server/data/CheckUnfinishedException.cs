namespace Tallowmere.Server;

/// <summary>
/// The full check of the server's file failed for another cause than damage, which its log line names: nothing is changed
/// until a later try passes.
/// </summary>
public sealed class CheckUnfinishedException(string message) : Exception(message);
