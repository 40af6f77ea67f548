using System.Collections.Concurrent;
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;

namespace Tobbo.Workshop.School;

/// <summary>Serves a <see cref="SchoolRecords"/> on this computer only, as docs/school.md describes, and misbehaves on request.</summary>
public sealed class StandInServer : IDisposable
{
    private readonly WebApplication app;

    /// <param name="port">0 takes any free one.</param>
    public StandInServer(int port = 0)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options => options.Listen(IPAddress.Loopback, port));
        app = builder.Build();
        app.Run(Serve);
        Task.Run(() => app.StartAsync()).GetAwaiter().GetResult();
        Address = app.Urls.Single();
    }

    public string Address { get; }

    public SchoolRecords Records { get; } = new();

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Asked { get; } = [];

    /// <summary>While set, it is the body of every reply.</summary>
    public string? CannedReply { get; set; }

    public int Status { get; set; } = StatusCodes.Status200OK;

    /// <summary>While set, requests wait for their replies.</summary>
    public bool Stalled { get; set; }

    /// <summary>While set, every connection is cut.</summary>
    public bool Down { get; set; }

    /// <summary>Returns at Ctrl+C.</summary>
    public void WaitForShutdown() => Microsoft.Extensions.Hosting.HostingAbstractionsHostExtensions.WaitForShutdown(app);

    public void Dispose() => Task.Run(async () =>
    {
        await app.StopAsync(new CancellationToken(canceled: true));
        await app.DisposeAsync();
    }).GetAwaiter().GetResult();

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

        var reply = CannedReply ?? request.Path.Value switch
        {
            "/quillo/api.php" => Records.Answer(key => request.Query[key].ToString(), key => form[key].ToString()),
            { } path when path.StartsWith("/demousers/") && Records.HasDemoFile(Path.GetFileName(path)) => "1",
            _ => null,
        };
        context.Response.StatusCode = reply is null ? StatusCodes.Status404NotFound : Status;
        await context.Response.WriteAsync(reply ?? "");
    }
}
