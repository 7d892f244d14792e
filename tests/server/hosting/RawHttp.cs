using System.Net.Sockets;
using System.Text;

namespace Tallowmere.Server.Tests;

/// <summary>A client of its own over a bare socket, which sends exactly the bytes it is given, however wrong.</summary>
internal static class RawHttp
{
    public const int NoReply = 0;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>A request as a game would make it. HTTP/1.0, so that the reply is the rest of what the server sends.</summary>
    public static byte[] Post(Uri server, string path, byte[] body) =>
    [
        .. Encoding.ASCII.GetBytes(
            $"POST {server.AbsolutePath}/v1/{path} HTTP/1.0\r\nHost: {server.Authority}\r\n" +
            $"Content-Length: {body.Length}\r\n\r\n"),
        .. body,
    ];

    /// <summary>Reads all that the server sends while the request goes, until the server closes.</summary>
    /// <param name="hangsUp">Says that nothing more follows once the request has gone.</param>
    public static async Task<(int Status, string Body)> Exchange(Uri server, byte[] request, bool hangsUp = false)
    {
        using var socket = new TcpClient();
        using var timeOut = new CancellationTokenSource(Patience);
        await socket.ConnectAsync(server.Host, server.Port, timeOut.Token);
        var stream = socket.GetStream();

        // Read at once: a server that refuses a request before it has read all of it may reset the connection.
        using var reply = new MemoryStream();
        var reading = stream.CopyToAsync(reply, timeOut.Token);
        try
        {
            await stream.WriteAsync(request, timeOut.Token);
            if (hangsUp)
            {
                socket.Client.Shutdown(SocketShutdown.Send);
            }
        }
        catch (IOException)
        {
            // The server stopped reading: its reply says why.
        }

        try
        {
            await reading;
        }
        catch (IOException)
        {
            // What came before the reset is the reply.
        }

        var parts = Encoding.UTF8.GetString(reply.ToArray()).Split("\r\n\r\n", 2);
        return parts[0].Split(' ') is [_, var status, ..]
            ? (int.Parse(status), parts.ElementAtOrDefault(1) ?? "")
            : (NoReply, "");
    }
}
