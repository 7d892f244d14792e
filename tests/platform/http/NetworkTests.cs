/*
 * Checks that NetworkTransport answers its callback for good, bad and silent peers, and where it
 * refuses to connect. A loopback TcpListener plays the server: a test sends a post, accepts the
 * raw socket, writes the reply bytes by hand and awaits the answer. A null answer means the
 * exchange failed or was refused. xUnit builds a new instance for each case, so listener and
 * transport are not shared between cases.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tallowmere.Platform.Tests;

public sealed class NetworkTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is why the tests read LocalEndpoint to build
    /// their addresses.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly NetworkTransport network = new();

    public NetworkTests() => listener.Start();

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi", 200)]
    [InlineData("HTTP/1.1 503 Busy\r\nContent-Length: 0\r\n\r\n", 503)]
    [InlineData("HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n9\r\ntoo long!\r\n0\r\n\r\n", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nst", null)]
    [InlineData("nonsense\r\n\r\n", null)]
    [InlineData("", null)]
    public async Task Whatever_the_peer_does_the_caller_gets_one_answer(string response, int? status)
    {
        // Some failing cases end only by running out of patience, so they get 2 seconds; cases
        // that expect a status get 30, so that a slow machine does not fail them.
        var patience = TimeSpan.FromSeconds(status is null ? 2 : 30);
        // With a bound of 8 bytes, the 9 bytes of "too long!" are one too many, while "hi" fits.
        var reply = Send(new HttpPost(new Uri($"http://{listener.LocalEndpoint}/"), "{}", patience) { MaxReplyBytes = 8 });
        // The peer stays open until the test ends, so a reply that stops short, 2 bytes of a
        // promised 4, is not cut off by a closed connection.
        using var peer = await listener.AcceptSocketAsync();
        await peer.SendAsync(Encoding.ASCII.GetBytes(response));

        Assert.Equal(status, (await reply)?.Status);
    }

    [Theory]
    [InlineData("http://127.0.0.1")]
    [InlineData("https://127.0.0.1")]
    [InlineData("https://localhost")]
    [InlineData("https://2130706433")]
    public async Task A_strangers_address_never_reaches_this_machine(string origin)
    {
        var url = new Uri($"{origin}:{((IPEndPoint)listener.LocalEndpoint).Port}/");

        Assert.Null(await Send(new HttpPost(url, "", TimeSpan.FromSeconds(5)) { PublicHostsOnly = true }));
        Assert.False(listener.Pending());
    }

    [Theory]
    [InlineData(NetworkTransport.MaxRedirects, "/", 200, NetworkTransport.MaxRedirects + 1)]
    [InlineData(NetworkTransport.MaxRedirects + 1, "/", null, NetworkTransport.MaxRedirects + 1)]
    [InlineData(1, "http://127.0.0.2:{0}/", null, 1)]
    [InlineData(1, "https://127.0.0.1:{0}/", null, 1)]
    [InlineData(1, "//127.0.0.1:{0}/", 200, 2)]
    public async Task A_strangers_redirects_are_few_and_each_is_checked_like_the_first(
        int redirects, string target, int? status, int requests)
    {
        // This machine stands in for the internet; any other host, or the other scheme, is what a stranger may not reach.
        using var strangers = new NetworkTransport(address => address.Equals(IPAddress.Loopback), Uri.UriSchemeHttp);
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var answer = new TaskCompletionSource<HttpReply?>();
        strangers.Send(
            new HttpPost(new Uri($"http://127.0.0.1:{port}/0"), "", TimeSpan.FromSeconds(10)) { PublicHostsOnly = true },
            answer.SetResult);

        var served = 0;
        // Each round serves one request. With one redirect, request 0 gets a 302 to the target and
        // request 1 gets the 200.
        while (!answer.Task.IsCompleted && served < requests)
        {
            var accepting = listener.AcceptSocketAsync();
            // A refused redirect brings no further connection, so waiting for the accept alone
            // would hang; the answer ends the wait too.
            if (await Task.WhenAny(accepting, answer.Task) != accepting)
            {
                break;
            }

            using var peer = await accepting;
            var buffer = new byte[4096];
            var request = Encoding.ASCII.GetString(buffer, 0, await peer.ReceiveAsync(buffer));
            Assert.StartsWith("GET ", request);
            // Only the last redirect leads to the target under test; those before it go to /1, /2
            // and so on.
            var location = served + 1 < redirects ? $"/{served + 1}" : string.Format(target, port);
            // "Connection: close" makes the client connect anew for each request, which the accept
            // in each round relies on.
            var response = served < redirects
                ? $"HTTP/1.1 302 Found\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"
                : "HTTP/1.1 200 OK\r\nContent-Length: 2\r\nConnection: close\r\n\r\nok";
            await peer.SendAsync(Encoding.ASCII.GetBytes(response));
            served++;
        }

        Assert.Equal(status, (await answer.Task)?.Status);
        Assert.Equal(requests, served);
        Assert.False(listener.Pending());
    }

    [Theory]
    [InlineData(true, "93.184.216.34 172.32.0.1 2606:2800:220::1 ::ffff:93.184.216.34")]
    [InlineData(false, "0.0.0.0 10.1.2.3 169.254.169.254 172.31.0.1 192.168.1.1 255.255.255.255")]
    [InlineData(false, "::1 fe80::1 fd00::1 ::ffff:10.0.0.1")]
    public void Only_addresses_on_the_internet_are_public(bool isPublic, string addresses) =>
        Assert.All(addresses.Split(' '), text => Assert.Equal(isPublic, PublicAddress.IsPublic(IPAddress.Parse(text))));

    public void Dispose()
    {
        network.Dispose();
        listener.Dispose();
    }

    private Task<HttpReply?> Send(HttpPost post)
    {
        // SetResult throws when called twice, so a second answer to one post would not pass as a
        // normal one.
        var answer = new TaskCompletionSource<HttpReply?>();
        network.Send(post, answer.SetResult);
        return answer.Task;
    }
}
