/*
 * Puts SchoolRecords behind a loopback HTTP server. Requests to the API path go to Records, and
 * all others to the base class. Misbehave splits a mode in two: the records bend the reply bodies,
 * while the server handles cut connections and redirects.
 */
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Tobbo.Workshop.School;

/// <summary>Stands in for the school's service, as docs/school.md describes it.</summary>
public sealed class StandInServer(int port = 0) : LoopbackServer(port)
{
    public SchoolRecords Records { get; } = new();

    /// <param name="elsewhere">Where the redirects lead: a server on another port.</param>
    public void Misbehave(Hostility hostility, string elsewhere)
    {
        // Each call sets all of these values, so a new mode fully replaces the last, and None
        // restores normal service.
        Records.Hostility = hostility;
        Down = hostility == Hostility.Down;
        (RedirectTo, Status) = hostility switch
        {
            Hostility.Redirect => (elsewhere, StatusCodes.Status302Found),
            Hostility.Redirect307 => (elsewhere, StatusCodes.Status307TemporaryRedirect),
            _ => (null, StatusCodes.Status200OK),
        };
    }

    /// <summary>
    /// A missing key reads as an empty string, not null, which is what the comparisons with "" in
    /// SchoolRecords rely on.
    /// </summary>
    protected override byte[]? Answer(HttpRequest request, IFormCollection form) => request.Path == "/quillo/api.php"
        ? Encoding.UTF8.GetBytes(Records.Answer(key => request.Query[key].ToString(), key => form[key].ToString()))
        : base.Answer(request, form);
}
