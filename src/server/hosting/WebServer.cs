using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Tallowmere.Server;

/// <summary>The game server on a port. The certificate for HTTPS comes from ASP.NET Core's usual configuration.</summary>
public sealed class WebServer : IAsyncDisposable
{
    private readonly GameServer server;
    private readonly WebApplication app;

    private WebServer(GameServer server, string address)
    {
        this.server = server;
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.Logging.SetMinimumLevel(LogLevel.Warning).AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.WebHost
            .UseUrls(address)
            .UseKestrelHttpsConfiguration()
            .ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = GameServer.MaxBodyBytes);
        app = builder.Build();
        app.Run(Serve);

        // Requests that wait for the file learn at once that the server has stopped, rather than holding its exit.
        app.Lifetime.ApplicationStopping.Register(server.Dispose);
    }

    /// <summary>The base address to give the game.</summary>
    public string Url => app.Urls.First() + GameServer.BasePath;

    /// <param name="address">Such as "http://127.0.0.1:8080"; port 0 takes a free one.</param>
    public static async Task<WebServer> StartAsync(GameServer server, string address = "http://127.0.0.1:0")
    {
        server.Open();
        var web = new WebServer(server, address);
        await web.app.StartAsync();
        return web;
    }

    /// <summary>Until the process is asked to stop.</summary>
    public Task WaitForShutdownAsync() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private async Task Serve(HttpContext context)
    {
        var reply = await Answer(context.Request);
        context.Response.StatusCode = reply.Status;
        foreach (var (name, value) in reply.Headers)
        {
            context.Response.Headers[name] = value;
        }

        context.Response.ContentType = reply.IsSuccess ? "application/json" : "text/plain";

        // The bytes as the server made them, in one piece of a known length.
        var body = reply.IsSuccess ? reply.Body : Encoding.UTF8.GetBytes(reply.Message);
        context.Response.ContentLength = body.Length;
        await context.Response.Body.WriteAsync(body, context.RequestAborted);
    }

    private async Task<HttpReply> Answer(HttpRequest request)
    {
        if (!HttpMethods.IsPost(request.Method))
        {
            return OwnReplies.OnlyPost();
        }

        try
        {
            using var body = new MemoryStream();
            await request.Body.CopyToAsync(body, request.HttpContext.RequestAborted);
            return await server.HandleAsync(
                request.Path.ToString(), body.ToArray(), sender: request.HttpContext.Connection.RemoteIpAddress);
        }
        catch (BadHttpRequestException refusal)
        {
            return OwnReplies.BadRequest(refusal.StatusCode, refusal.Message);
        }
    }
}
