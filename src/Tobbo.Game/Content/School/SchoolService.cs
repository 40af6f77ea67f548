namespace Tobbo.Game.Content.School;

/// <summary>The frame of every exchange with the school's web service. Without an address in the settings, nothing is ever sent.</summary>
public static class SchoolService
{
    private const string Script = "/quillo/api.php";
    private const int LongestLogLine = 2000;

    /// <summary>A server's address without its last slash. Nothing when none is set, or secrets would travel in the clear.</summary>
    public static string? SafeBase(string setting)
    {
        if (WebAddress.Parse(setting) is not { } server) return null;
        if (server.Scheme == Uri.UriSchemeHttps || server.IsLoopback) return server.GetLeftPart(UriPartial.Path).TrimEnd('/');
        Log.Warning($"{server.Host} is not asked: its address must start with https://.");
        return null;
    }

    public static string? AddressOf(string op, params IEnumerable<(string Key, string Value)> query) =>
        SafeBase(Deployment.Current.schoolAddress) is { } service
            ? $"{service}{Script}?op={op}{string.Concat(query.Select(pair => $"&{pair.Key}={Uri.EscapeDataString(pair.Value)}"))}"
            : null;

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
