using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tallowmere.Platform;

/// <summary>Sends requests over the real network.</summary>
public sealed class NetworkTransport : IHttpTransport, IDisposable
{
    public const int MaxRedirects = 5;

    private readonly HttpClient anyHost = new();
    private readonly HttpClient publicHosts;
    private readonly Func<IPAddress, bool> isAllowedHost;
    private readonly string strangerScheme;

    public NetworkTransport()
        : this(PublicAddress.IsPublic, Uri.UriSchemeHttps)
    {
    }

    /// <summary>With another rule for strangers' hosts and scheme, so that tests can stand a server on this machine in.</summary>
    internal NetworkTransport(Func<IPAddress, bool> isAllowedHost, string strangerScheme)
    {
        this.isAllowedHost = isAllowedHost;
        this.strangerScheme = strangerScheme;

        // Every connection, a redirect's too, is checked as it is made; redirects are followed here, each one checked.
        publicHosts = new(new SocketsHttpHandler
        {
            ConnectCallback = ConnectToAllowedHost,
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = false,
        });
    }

    public void Send(HttpPost post, Action<HttpReply?> done) => Task.Run(async () => done(await Exchange(post)));

    public void Dispose()
    {
        anyHost.Dispose();
        publicHosts.Dispose();
    }

    /// <summary>
    /// Where a stranger's answer sends the request next: null when it is not a redirect, or one that may not be taken.
    /// </summary>
    internal Uri? RedirectTarget(Uri from, HttpResponseMessage response, int redirectsSoFar, out bool refused)
    {
        refused = false;
        if ((int)response.StatusCode is not (301 or 302 or 303 or 307 or 308))
        {
            return null;
        }

        var next = response.Headers.Location is { } location ? new Uri(from, location) : null;
        refused = redirectsSoFar >= MaxRedirects || next is null || next.Scheme != strangerScheme;
        return refused ? null : next;
    }

    private async ValueTask<Stream> ConnectToAllowedHost(SocketsHttpConnectionContext context, CancellationToken cancel)
    {
        // Connecting to the very addresses that were checked leaves no room for a second, different DNS answer.
        var addresses = await Dns.GetHostAddressesAsync(context.DnsEndPoint.Host, cancel);
        if (addresses.Length == 0 || !addresses.All(isAllowedHost))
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
        if (post.PublicHostsOnly && post.Url.Scheme != strangerScheme)
        {
            return null;
        }

        try
        {
            // One time limit for the whole chain of redirects.
            using var timeout = new CancellationTokenSource(post.Timeout);
            var url = post.Url;
            for (var redirects = 0; ; redirects++)
            {
                using var request = post.PublicHostsOnly ? new HttpRequestMessage(HttpMethod.Get, url) : Posting(post);
                var client = post.PublicHostsOnly ? publicHosts : anyHost;
                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
                if (post.PublicHostsOnly)
                {
                    var next = RedirectTarget(url, response, redirects, out var refused);
                    if (refused)
                    {
                        Log.Warning($"A redirect from {url.Host} was not followed.");
                        return null;
                    }

                    if (next is not null)
                    {
                        url = next;
                        continue;
                    }
                }

                await response.Content.LoadIntoBufferAsync(post.MaxReplyBytes, timeout.Token);
                var body = await response.Content.ReadAsByteArrayAsync(timeout.Token);
                var headers = response.Headers.Select(header => (header.Key, header.Value.FirstOrDefault() ?? ""));
                return new HttpReply((int)response.StatusCode, body, response.ReasonPhrase ?? "")
                {
                    Headers = HttpReply.HeadersOf([.. headers]),
                };
            }
        }
        catch (Exception cause)
        {
            // Whatever the peer did, the caller is owed its one answer.
            Log.Warning($"No response from {post.Url.Host}: {cause.Message}");
            return null;
        }
    }

    private static HttpRequestMessage Posting(HttpPost post) =>
        new(HttpMethod.Post, post.Url) { Content = new ByteArrayContent(Encoding.UTF8.GetBytes(post.Body)) };
}
