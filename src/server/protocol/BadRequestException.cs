namespace Tallowmere.Server;

/// <summary>The request is refused. The message goes back to the sender and quotes nothing of what was sent.</summary>
internal sealed class BadRequestException(string message, int status = StatusCodes.Status400BadRequest) : Exception(message)
{
    public int Status => status;
}
