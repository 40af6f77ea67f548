using System.Collections.Concurrent;
using System.Net;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.Extensions.Hosting;

namespace Tobbo.Workshop;

/// <summary>A web server for this computer only, which serves files from memory and misbehaves on request.</summary>
public class LoopbackServer : IDisposable
{
    private readonly WebApplication app;

    /// <param name="port">0 takes any free one.</param>
    public LoopbackServer(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, port));
        app = builder.Build();
        app.Run(Serve);
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
        Address = app.Urls.Single();
    }

    public string Address { get; }

    /// <summary>By path; any other path is not found.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>While set, it is the body of every reply.</summary>
    public string? CannedReply { get; set; }

    public int Status { get; set; } = StatusCodes.Status200OK;

    /// <summary>While set, requests wait for their replies.</summary>
    public bool Stalled { get; set; }

    /// <summary>While set, every connection is cut.</summary>
    public bool Down { get; set; }

    /// <summary>While set, every request is sent on to this address, with <see cref="Status"/> as the redirect's status.</summary>
    public string? RedirectTo { get; set; }

    /// <summary>Returns at Ctrl+C.</summary>
    public void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose() => Task.Run(async () =>
    {
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }).GetAwaiter().GetResult();

    protected virtual byte[]? Answer(HttpRequest request, IFormCollection form) => Files.GetValueOrDefault(request.Path.ToString());

    private async Task Serve(HttpContext context)
    {
        var request = context.Request;
        Asked.Enqueue(request.GetEncodedPathAndQuery());
        var form = request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty;
        while (Stalled) await Task.Delay(10, context.RequestAborted);
        if (Down)
        {
            context.Abort();
            return;
        }
        if (RedirectTo is { } elsewhere)
        {
            context.Response.StatusCode = Status;
            context.Response.Headers.Location = elsewhere + request.GetEncodedPathAndQuery();
            return;
        }

        var reply = CannedReply is { } canned ? Encoding.UTF8.GetBytes(canned) : Answer(request, form);
        context.Response.StatusCode = reply is null ? StatusCodes.Status404NotFound : Status;
        await context.Response.Body.WriteAsync(reply ?? []);
    }
}
