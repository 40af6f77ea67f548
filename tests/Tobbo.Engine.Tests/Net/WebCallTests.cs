using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tobbo.Engine.Tests.Net;

public sealed class WebCallTests : IDisposable
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public WebCallTests() => server.Start();

    private string Address => $"http://{server.LocalEndpoint}/api?password=sesame";

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, "hi", false)]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", 404, "no", true)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", 0, "", true)]
    [InlineData("200 OK\r\n\r\nlonger than the limit", 0, "", true)]
    [InlineData("garbage", 0, "", true)]
    public void An_error_status_is_told_from_a_reply_that_never_came_whole(string reply, int status, string body, bool failed)
    {
        using var call = WebCall.Get(Address, new WebLimits(Bytes: 10));
        Answer(reply, requestEnd: "\r\n\r\n").Connection.Dispose();
        Finish(call);
        Assert.Equal((status, body, failed), (call.Status, call.Text, call.Error is not null));
        Assert.Equal((status == 0, status == 404), (call.IsTransportFailure, call.IsErrorStatus));
        Assert.DoesNotContain("sesame", call.Error ?? "");
    }

    [Fact]
    public void A_reply_that_stalls_halfway_times_out()
    {
        using var call = WebCall.Get(Address, new WebLimits(Seconds: 1.5));
        using var stalled = Answer("200 OK\r\nContent-Length: 9\r\n\r\nslow", requestEnd: "\r\n\r\n").Connection;
        Finish(call);
        Assert.Equal((true, "The request timed out."), (call.IsTransportFailure, call.Error));
    }

    [Theory]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    public void Only_web_addresses_are_fetched(string address) => Assert.True(Finish(WebCall.Get(address)).IsTransportFailure);

    [Fact]
    public void A_post_is_a_multipart_form()
    {
        using var call = WebCall.Post(Address, [("payload", """{"a":"b&c"}"""), ("classroom_id", "7")]);
        var (connection, request) = Answer("200 OK\r\n\r\n", requestEnd: "--\r\n");
        connection.Dispose();
        Assert.Null(Finish(call).Error);
        Assert.Matches("""(?s)^POST /api.*multipart/form-data.*name="payload"\s+{"a":"b&c"}\r\n.*name="classroom_id"\s+7\r\n""", request);
    }

    private static WebCall Finish(WebCall call)
    {
        Assert.True(SpinWait.SpinUntil(() => call.IsDone, TimeSpan.FromSeconds(15)));
        return call;
    }

    private (Socket Connection, string Request) Answer(string reply, string requestEnd)
    {
        Assert.True(SpinWait.SpinUntil(server.Pending, TimeSpan.FromSeconds(15)));
        var connection = server.AcceptSocket();
        var (request, buffer) = ("", new byte[4096]);
        while (!request.EndsWith(requestEnd) && connection.Receive(buffer) is var count and > 0)
        {
            request += Encoding.UTF8.GetString(buffer, 0, count);
        }
        connection.Send(Encoding.UTF8.GetBytes($"HTTP/1.1 {reply}"));
        return (connection, request);
    }
}
