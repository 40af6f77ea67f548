using System.Text;

namespace Tobbo.Engine.Net;

/// <summary>
/// An HTTP request under way in the background; a routine waits until <see cref="IsDone"/> and then reads the outcome. It never throws,
/// and its error texts never hold the address, whose query may be secret.
/// A redirect is followed only by a plain request, and only on the same scheme, host and port: the address was checked before it was
/// asked, a form is never sent twice, and a server must not be able to move the query's secrets elsewhere.
/// </summary>
public sealed class WebCall : IDisposable
{
    private const int MostRedirects = 5;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new HttpClient(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan });

    private static CancellationTokenSource run = new();
    private static int pending;

    private readonly CancellationTokenSource cancel = CancellationTokenSource.CreateLinkedTokenSource(run.Token);
    private volatile bool done;

    static WebCall() => Statics.OnReset(() =>
    {
        run.Cancel();
        run = new();
    });

    private WebCall(string address, HttpContent? upload, WebLimits? limits)
    {
        Interlocked.Increment(ref pending);
        Task.Run(() => Complete(address, upload, limits ?? new WebLimits()));
    }

    /// <summary>Whether any call is under way: a host that runs faster than real time slows down for it.</summary>
    public static bool AnyPending => Volatile.Read(ref pending) > 0;

    public bool IsDone => done;

    /// <summary>
    /// No whole reply came: no network, a time-out, a reply over the size limit, an address that is not http(s), or a redirect that is
    /// not followed.
    /// </summary>
    public bool IsTransportFailure => done && Status == 0;

    /// <summary>A reply came with an error status; its body can still be read.</summary>
    public bool IsErrorStatus => Status >= 400;

    /// <summary>The HTTP status; 0 without a reply.</summary>
    public int Status { get; private set; }

    /// <summary>What went wrong in either kind of failure; null on success.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebCall Get(string address, WebLimits? limits = null) => new(address, null, limits);

    /// <summary>Sends text fields as a multipart form.</summary>
    public static WebCall Post(string address, IEnumerable<(string Name, string Value)> fields, WebLimits? limits = null)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields) form.Add(new StringContent(value), $"\"{name}\"");
        return new WebCall(address, form, limits);
    }

    /// <summary>Abandons the call if it is still under way.</summary>
    public void Dispose()
    {
        lock (cancel)
        {
            if (!done) cancel.Cancel();
        }
    }

    private async Task Complete(string address, HttpContent? upload, WebLimits limits)
    {
        try
        {
            cancel.CancelAfter(TimeSpan.FromSeconds(limits.Seconds));
            if (WebAddress.Parse(address) is { } target) await Exchange(target, upload, limits);
            else Error = "The address is not an http or https one.";
        }
        catch (Exception exception)
        {
            Error = exception is OperationCanceledException ? "The request timed out." : exception.Message;
        }
        finally
        {
            lock (cancel)
            {
                done = true;
                cancel.Dispose();
            }
            Interlocked.Decrement(ref pending);
        }
    }

    private async Task Exchange(Uri target, HttpContent? upload, WebLimits limits)
    {
        for (var redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(upload is null ? HttpMethod.Get : HttpMethod.Post, target) { Content = upload };
            using var reply = await Client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel.Token);
            if (RedirectOf(reply, target) is { } next)
            {
                if (upload is not null || redirects == MostRedirects || !SameOrigin(next, target))
                {
                    Error = "The server sent the request elsewhere, and it was not followed.";
                    return;
                }
                target = next;
                continue;
            }

            await reply.Content.LoadIntoBufferAsync(limits.Bytes, cancel.Token);
            Bytes = await reply.Content.ReadAsByteArrayAsync(cancel.Token);
            Status = (int)reply.StatusCode;
            if (IsErrorStatus) Error = $"The server answered with status {Status}.";
            return;
        }
    }

    private static Uri? RedirectOf(HttpResponseMessage reply, Uri from) =>
        (int)reply.StatusCode is 301 or 302 or 303 or 307 or 308 && reply.Headers.Location is { } location
            ? location.IsAbsoluteUri ? location : new Uri(from, location)
            : null;

    private static bool SameOrigin(Uri next, Uri from) =>
        next.Scheme == from.Scheme && string.Equals(next.IdnHost, from.IdnHost, StringComparison.OrdinalIgnoreCase) && next.Port == from.Port;
}

/// <summary>How long a whole call may take, in real seconds, and how large its reply may be.</summary>
public sealed record WebLimits(double Seconds = 20, int Bytes = 32 << 20);
