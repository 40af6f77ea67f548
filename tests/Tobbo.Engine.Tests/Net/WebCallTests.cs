/*
 * Runs WebCall against a bare TCP listener that answers with replies written by hand, including
 * broken ones. A test starts the call, lets Answer accept the connection, read the request and
 * send the reply, then uses Finish to wait until the call is done. The second listener stands for
 * a foreign server that no call may reach.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tobbo.Engine.Tests.Net;

public sealed class WebCallTests : IDisposable
{
    /// <summary>
    /// Port 0 has the system pick a free port, which is known once the listener has started.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly TcpListener elsewhere = new(IPAddress.Loopback, 0);

    public WebCallTests()
    {
        server.Start();
        elsewhere.Start();
    }

    /// <summary>
    /// The query carries a secret so that a test can check that error texts do not repeat it.
    /// </summary>
    private string Address => $"http://{server.LocalEndpoint}/api?password=sesame";

    public void Dispose()
    {
        server.Dispose();
        elsewhere.Dispose();
    }

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 2\r\n\r\nhi", 200, "hi", false)]
    [InlineData("404 Not Found\r\nContent-Length: 2\r\n\r\nno", 404, "no", true)]
    [InlineData("200 OK\r\nContent-Length: 9\r\n\r\ncut", 0, "", true)]
    [InlineData("200 OK\r\n\r\nlonger than the limit", 0, "", true)]
    [InlineData("garbage", 0, "", true)]
    public void An_error_status_is_told_from_a_reply_that_never_came_whole(string reply, int status, string body, bool failed)
    {
        using var call = WebCall.Get(Address, new WebLimits(Bytes: 10));
        // Closing the connection is what ends a reply without a length, and what cuts short the
        // one that promises 9 bytes and sends 3. The overlong reply has 21 bytes against a limit
        // of 10.
        Answer(reply, requestEnd: "\r\n\r\n").Connection.Dispose();
        Finish(call);
        Assert.Equal((status, body, failed), (call.Status, call.Text, call.Error is not null));
        // Status 0 marks a reply that never came whole. A 404 also sets Error, but keeps its
        // status and text.
        Assert.Equal((status == 0, status == 404), (call.IsTransportFailure, call.IsErrorStatus));
        Assert.DoesNotContain("sesame", call.Error ?? "");
    }

    [Fact]
    public void A_reply_that_stalls_halfway_times_out()
    {
        using var call = WebCall.Get(Address, new WebLimits(Seconds: 1.5));
        // The connection stays open until the test ends; closed, it would make a cut reply and not
        // a timeout.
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
        // The form value arrives as it was given, with its ampersand unescaped. The (?s) lets the
        // dots run across line breaks.
        Assert.Matches("""(?s)^POST /api.*multipart/form-data.*name="payload"\s+{"a":"b&c"}\r\n.*name="classroom_id"\s+7\r\n""", request);
    }

    // Another port is another server, and https would move the secrets of the query to a server that was never checked.
    [Theory]
    [InlineData(false, "307 Temporary Redirect", "{elsewhere}", false)]
    [InlineData(false, "302 Found", "{elsewhere}", false)]
    [InlineData(false, "301 Moved Permanently", "https://{server}/api", false)]
    [InlineData(false, "302 Found", "/next", true)]
    [InlineData(true, "307 Temporary Redirect", "{elsewhere}", false)]
    [InlineData(true, "308 Permanent Redirect", "/next", false)]
    public void Only_a_plain_request_follows_a_redirect_and_only_to_where_it_was_sent(bool form, string status, string to, bool followed)
    {
        // Ports are known only at run time, while attributes take constants, so the addresses are
        // filled in here.
        var location = to.Replace("{elsewhere}", $"http://{elsewhere.LocalEndpoint}/stolen").Replace("{server}", $"{server.LocalEndpoint}");
        using var call = form ? WebCall.Post(Address, [("payload", "the whole account")]) : WebCall.Get(Address);
        // The connection is closed so that a followed redirect has to open a new one, which the
        // listener can see.
        Answer($"{status}\r\nLocation: {location}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n", form ? "--\r\n" : "\r\n\r\n")
            .Connection.Dispose();
        if (followed)
        {
            var (connection, request) = Answer("200 OK\r\nContent-Length: 4\r\n\r\nhere", requestEnd: "\r\n\r\n");
            connection.Dispose();
            Assert.StartsWith("GET /next ", request);
        }
        Finish(call);

        Assert.Equal((followed, followed ? "here" : ""), (!call.IsTransportFailure, call.Text));
        Assert.False(elsewhere.Pending());
        // A refused redirect leaves no connection waiting, not even the https one aimed at this
        // same port.
        Assert.False(server.Pending());
    }

    private static WebCall Finish(WebCall call)
    {
        Assert.True(SpinWait.SpinUntil(() => call.IsDone, TimeSpan.FromSeconds(15)));
        return call;
    }

    /// <summary>
    /// The caller must give the ending that fits the request, a blank line for a GET or the closing
    /// boundary for a form, or Receive goes on waiting for more. A request may come in pieces, and
    /// an empty read means the other side has closed. The connection is handed over open for the
    /// caller to dispose.
    /// </summary>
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
