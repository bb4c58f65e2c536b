using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Corvanta.LocalServer;

/// <summary>The HTTP side: a POST is a command of the front or web server, a GET or HEAD asks the bundle server for a file.</summary>
/// <remarks>
/// Kestrel runs in the emptiest of hosts, which brings only what its own TLS needs: no configuration, no logging, and no
/// hold on the console, whose Ctrl+C belongs to the game.
/// </remarks>
internal sealed class WebServer : IDisposable
{
    private const int LargestCommand = 16 * 1024;

    private readonly WebApplication host;
    private readonly CommandRouter commands;
    private readonly BundleFiles bundles;

    private WebServer(Socket socket, CommandRouter commands, X509Certificate2? certificate, ServerOptions options)
    {
        this.commands = commands;
        bundles = new BundleFiles(Path.Combine(options.ContentFolder, "bundles"));
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        if (certificate != null)
        {
            builder.WebHost.UseKestrelHttpsConfiguration();
        }

        builder.WebHost.ConfigureKestrel(settings =>
        {
            settings.AddServerHeader = false;
            settings.Limits.MaxRequestBodySize = LargestCommand;
            settings.Limits.MaxConcurrentConnections = options.Limits.WebConnections;
            settings.Listen((IPEndPoint)socket.LocalEndPoint!, listen =>
            {
                if (certificate != null)
                {
                    listen.UseHttps(certificate);
                }
            });
        });
        builder.Services.Configure<SocketTransportOptions>(transport => transport.CreateBoundListenSocket = _ => socket);
        builder.Services.AddSingleton<IHostLifetime, NoLifetime>();
        host = builder.Build();
        host.Run(ProcessRequestAsync);
    }

    public static WebServer Start(Socket socket, CommandRouter commands, X509Certificate2? certificate, ServerOptions options)
    {
        var server = new WebServer(socket, commands, certificate, options);
        server.host.StartAsync().GetAwaiter().GetResult();
        return server;
    }

    public void Dispose() => host.DisposeAsync().AsTask().GetAwaiter().GetResult();

    private Task ProcessRequestAsync(HttpContext context)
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

    /// <summary>Starts and stops with the server and answers no signal: the process's owner decides when it ends.</summary>
    private sealed class NoLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
