using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tallowmere.Platform;

/// <summary>Sends requests over the real network.</summary>
public sealed class NetworkTransport : IHttpTransport, IDisposable
{
    private const int MaxRedirects = 5;

    private readonly HttpClient anyHost = new();

    // Every connection, a redirect's too, is checked as it is made. The handler never follows HTTPS down to HTTP.
    private readonly HttpClient publicHosts = new(new SocketsHttpHandler
    {
        ConnectCallback = ConnectToPublicHost,
        MaxAutomaticRedirections = MaxRedirects,
        UseCookies = false,
        UseProxy = false,
    });

    public void Send(HttpPost post, Action<HttpReply?> done) => Task.Run(async () => done(await Exchange(post)));

    public void Dispose()
    {
        anyHost.Dispose();
        publicHosts.Dispose();
    }

    private static async ValueTask<Stream> ConnectToPublicHost(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        // Connecting to the very addresses that were checked leaves no room for a second, different DNS answer.
        var addresses = await Dns.GetHostAddressesAsync(context.DnsEndPoint.Host, cancel);
        if (!addresses.All(PublicAddress.IsPublic))
        {
            throw new HttpRequestException("The host is not a public one.");
        }

        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            await socket.ConnectAsync(addresses, context.DnsEndPoint.Port, cancel);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    private async Task<HttpReply?> Exchange(HttpPost post)
    {
        if (post.PublicHostsOnly && post.Url.Scheme != Uri.UriSchemeHttps)
        {
            return null;
        }

        try
        {
            using var timeout = new CancellationTokenSource(post.Timeout);
            using var request = new HttpRequestMessage(HttpMethod.Post, post.Url);
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(post.Body));
            var client = post.PublicHostsOnly ? publicHosts : anyHost;
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            await response.Content.LoadIntoBufferAsync(post.MaxReplyBytes, timeout.Token);
            var body = await response.Content.ReadAsByteArrayAsync(timeout.Token);
            return new HttpReply((int)response.StatusCode, body, response.ReasonPhrase ?? "");
        }
        catch (Exception cause)
        {
            // Whatever the peer did, the caller is owed its one answer.
            Log.Warning($"No response from {post.Url.Host}: {cause.Message}");
            return null;
        }
    }
}
