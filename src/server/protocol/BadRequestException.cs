namespace Tallowmere.Server;

/// <summary>The request is malformed. The message goes back to the sender and quotes nothing of what was sent.</summary>
internal sealed class BadRequestException(string message) : Exception(message);
