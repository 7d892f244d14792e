/*
 * Defines the server subcommand and runs it until the web server shuts down. The action built in
 * Create makes an endpoint of the host and port and blocks on Serve, which reads the settings,
 * creates the game server and puts a web server in front of it. Failures expected on the way are
 * rethrown as StartFailure, which Program.Run reports.
 */
using System.CommandLine;
using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;
using Tallowmere.Server;

namespace Tallowmere.Desktop;

/// <summary>./run server: the game server by itself, for several players.</summary>
internal static class ServerCommand
{
    private const ushort DefaultPort = 8080;

    public static Command Create(string defaultFolder)
    {
        // The ushort type keeps the port within 0 to 65535, the range that IPEndPoint accepts, so
        // 70000 is already a parse error.
        var port = new Option<ushort>("--port") { Description = "0 takes a free one.", DefaultValueFactory = _ => DefaultPort };
        var host = new Option<string>("--host")
        {
            Description = "The IP address to listen on; 0.0.0.0 serves the whole network.",
            DefaultValueFactory = _ => $"{IPAddress.Loopback}",
        };
        var https = new Option<bool>("--https")
        {
            Description = "Serves HTTPS with ASP.NET Core's configured certificate (Kestrel__Certificates__Default__Path).",
        };
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where the players' saves are kept.",
            DefaultValueFactory = _ => defaultFolder,
        };
        var command = new Command("server", "Runs the game server by itself.") { port, host, https, folder };
        command.SetAction(line =>
        {
            var endPoint = new IPEndPoint(ParseHost(line.GetRequiredValue(host)), line.GetValue(port));
            // GetResult rethrows a StartFailure as it is; Wait would wrap it in an
            // AggregateException, which Run does not catch.
            Serve(line.GetRequiredValue(folder), endPoint, line.GetValue(https)).GetAwaiter().GetResult();
        });
        return command;
    }

    private static IPAddress ParseHost(string text) =>
        IPAddress.TryParse(text, out var address) ? address : throw new StartFailure($"'{text}' is not an IP address.");

    private static async Task Serve(string folder, IPEndPoint endPoint, bool isHttps)
    {
        Log.Sink = new ConsoleLog(LogLevel.Warning);
        if (!isHttps && !IPAddress.IsLoopback(endPoint.Address))
        {
            Log.Warning("Without --https, whoever can listen on this network can take over the players' saves.");
        }

        using var server = new GameServer(folder, settings: Settings());
        // Declared after the game server and so disposed before it. An IPv6 endpoint prints with
        // brackets, as in [::1]:8080, which keeps the address a valid URL.
        await using var web = await Start(server, $"{(isHttps ? Uri.UriSchemeHttps : Uri.UriSchemeHttp)}://{endPoint}");
        Console.WriteLine($"Serving {web.Url}");
        await web.WaitForShutdownAsync();
    }

    private static ServerSettings Settings()
    {
        try
        {
            return ServerSettings.FromEnvironment(Environment.GetEnvironmentVariable);
        }
        catch (ArgumentException wrong)
        {
            throw new StartFailure($"The server cannot start: {wrong.Message}.");
        }
    }

    private static async Task<WebServer> Start(GameServer server, string address)
    {
        try
        {
            // Awaited inside the try, since a task returned unawaited would fail outside the
            // catch.
            return await WebServer.StartAsync(server, address);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or SocketException or DbException
            or InvalidOperationException or DamagedDataException or FileUnavailableException)
        {
            // Line breaks in the message become spaces, to keep the report on one line.
            throw new StartFailure($"The server cannot start: {cause.Message.ReplaceLineEndings(" ")}");
        }
    }
}
