using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tobbo.Game.Tests.Content;

/// <summary>A web server on loopback that gives one reply to whatever it is asked.</summary>
internal sealed class CannedServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public CannedServer()
    {
        listener.Start();
        Task.Run(Serve);
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public string Reply { get; set; } = "{}";

    /// <summary>The path and query of each request so far.</summary>
    public ConcurrentQueue<string> Asked { get; } = [];

    public void Dispose() => listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var request = new StreamReader(client.GetStream());
            Asked.Enqueue(request.ReadLine()!.Split(' ')[1]);
            while (request.ReadLine() is { Length: > 0 }) { }
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{Reply}"));
        }
    }
}
