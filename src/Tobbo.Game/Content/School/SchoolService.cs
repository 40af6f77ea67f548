namespace Tobbo.Game.Content.School;

/// <summary>The frame of every exchange with the school's web service. Without an address in the settings, nothing is ever sent.</summary>
public static class SchoolService
{
    private const string Script = "/quillo/api.php";
    private const int LongestLogLine = 2000;

    /// <summary>Nothing when no service is set, or when the query's secrets would cross a network in the clear.</summary>
    public static string? AddressOf(string op, params IEnumerable<(string Key, string Value)> query)
    {
        if (WebAddress.Parse(Deployment.Current.schoolAddress) is not { } service) return null;
        if (service.Scheme == Uri.UriSchemeHttp && !service.IsLoopback)
        {
            Log.Warning("The school service is not asked: its address must start with https://.");
            return null;
        }

        var pairs = query.Select(pair => $"&{pair.Key}={Uri.EscapeDataString(pair.Value)}");
        return $"{service.GetLeftPart(UriPartial.Path).TrimEnd('/')}{Script}?op={op}{string.Concat(pairs)}";
    }

    public static WebCall? Get(string op, params IEnumerable<(string Key, string Value)> query) =>
        AddressOf(op, query) is { } address ? WebCall.Get(address) : null;

    public static WebCall? Post(string op, string token, params IEnumerable<(string Name, string Value)> fields) =>
        AddressOf(op, ("token", token)) is { } address ? WebCall.Post(address, fields) : null;

    /// <summary>The answer of a finished call, if the service granted the request. A readable reply counts at any HTTP status.</summary>
    public static T? Accepted<T>(WebCall call) where T : ServerAnswer
    {
        if (call.IsTransportFailure) Log.Warning($"The school service did not reply: {call.Error}");
        return Json.TryRead(call.Text, out ServerReply<T>? reply) && reply.data is { result: "1" } answer ? answer : null;
    }

    /// <summary>A reply as the log may hold it: an error page can be long, and can quote the address that was asked for.</summary>
    public static string ForLog(string reply, string token)
    {
        if (token != "") reply = reply.Replace(Uri.EscapeDataString(token), "***").Replace(token, "***");
        return reply.Length > LongestLogLine ? reply[..LongestLogLine] : reply;
    }
}
