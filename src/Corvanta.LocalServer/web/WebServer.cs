using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Corvanta.LocalServer;

/// <summary>The HTTP side: a POST is a command of the front or web server, a GET or HEAD asks the bundle server for a file.</summary>
/// <remarks>Kestrel runs without a generic host, which starts slowly and would take over the game's Ctrl+C.</remarks>
internal sealed class WebServer : IHttpApplication<HttpContext>, IDisposable
{
    private const int LargestCommand = 16 * 1024;

    private readonly KestrelServer kestrel;
    private readonly CommandRouter commands;
    private readonly BundleFiles bundles;

    private WebServer(Socket socket, CommandRouter commands, ServerOptions options)
    {
        this.commands = commands;
        bundles = new BundleFiles(Path.Combine(options.ContentFolder, "bundles"));
        var settings = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = LargestCommand } };
        settings.Listen((IPEndPoint)socket.LocalEndPoint!);
        var transport = Options.Create(new SocketTransportOptions { CreateBoundListenSocket = _ => socket });
        var noLogs = NullLoggerFactory.Instance;
        kestrel = new KestrelServer(Options.Create(settings), new SocketTransportFactory(transport, noLogs), noLogs);
    }

    public static WebServer Start(Socket socket, CommandRouter commands, ServerOptions options)
    {
        var server = new WebServer(socket, commands, options);
        server.kestrel.StartAsync(server, CancellationToken.None).GetAwaiter().GetResult();
        return server;
    }

    public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    public Task ProcessRequestAsync(HttpContext context)
    {
        string method = context.Request.Method;
        if (HttpMethods.IsPost(method))
        {
            return AnswerCommand(context);
        }

        if (HttpMethods.IsGet(method) || HttpMethods.IsHead(method))
        {
            return bundles.Serve(context);
        }

        context.Response.StatusCode = StatusCodes.Status405MethodNotAllowed;
        return Task.CompletedTask;
    }

    public void DisposeContext(HttpContext context, Exception? exception)
    {
    }

    public void Dispose() => kestrel.Dispose();

    private async Task AnswerCommand(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        string body = await reader.ReadToEndAsync(context.RequestAborted);

        // The address by which the client reached us is the one it can reach the other servers by.
        var reachedAt = new IPEndPoint(context.Connection.LocalIpAddress!, context.Connection.LocalPort);
        Guid? commandId = Guid.TryParse(context.Request.Headers[WebPayload.CommandIdHeader], out var id) ? id : null;
        string path = context.Request.Path.Value?.TrimStart('/') ?? "";
        var from = context.Connection.RemoteIpAddress ?? IPAddress.None;
        var response = await commands.Answer(path, body, reachedAt, from.IsIPv4MappedToIPv6 ? from.MapToIPv4() : from, commandId);
        byte[] payload = Encoding.UTF8.GetBytes(WebPayload.Encode(response));
        context.Response.ContentType = "text/plain";
        context.Response.ContentLength = payload.Length;
        await context.Response.Body.WriteAsync(payload, context.RequestAborted);
    }
}
