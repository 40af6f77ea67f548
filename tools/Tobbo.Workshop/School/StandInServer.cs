using System.Text;
using Microsoft.AspNetCore.Http;

namespace Tobbo.Workshop.School;

/// <summary>Stands in for the school's service, as docs/school.md describes it.</summary>
public sealed class StandInServer(int port = 0) : LoopbackServer(port)
{
    public SchoolRecords Records { get; } = new();

    protected override byte[]? Answer(HttpRequest request, IFormCollection form) => request.Path == "/quillo/api.php"
        ? Encoding.UTF8.GetBytes(Records.Answer(key => request.Query[key].ToString(), key => form[key].ToString()))
        : base.Answer(request, form);
}
