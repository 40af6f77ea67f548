/*
 * Keeps the members and lessons of one classroom and turns a request's query and form into a JSON
 * reply. The public Answer finds the caller, by email and password for a login and by token
 * otherwise, and the private one carries out the operation named by "op". Hostility bends the
 * replies on their way out and leaves the stored accounts and lessons as they are. One lock guards
 * both lists, from finding the caller to writing the reply.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tobbo.Workshop.School;

/// <summary>One class's accounts and lessons, in memory, and the service's operations on them.</summary>
public sealed class SchoolRecords
{
    public const int ClassroomID = 7;

    private const string Granted = "1";
    private const int LongName = 100_000, ManyLessons = 3000;
    /// <summary>
    /// Sent in ManyLessons mode when no lesson has been added, so that there is something to
    /// repeat.
    /// </summary>
    private const string SomeLesson = """{"ID":-1,"WebID":-1,"name":"Monday mix","type":2,"segments":[{"subtopic":"14.4","levels":3}]}""";

    private static readonly string Room = $"{ClassroomID}";

    /// <summary>
    /// Answer holds this lock when save_lesson calls AddLesson, which takes it again; Lock lets the
    /// same thread enter twice.
    /// </summary>
    private readonly Lock gate = new();
    private readonly List<Member> members = [];
    private readonly List<string> lessons = [];

    /// <summary>How the replies misbehave; the server cares for the ways that are not in a reply's body.</summary>
    public Hostility Hostility { get; set; }

    public void Enrol(string email, string password, bool teacher, string account)
    {
        lock (gate) members.Add(new Member(email, password, teacher) { Account = account });
    }

    /// <summary>Gives the lesson's id.</summary>
    public int AddLesson(string definition)
    {
        lock (gate)
        {
            lessons.Add(definition);
            // The count after adding is the id, so the first lesson is 1. It stays valid because
            // lessons are only ever appended, and check_lessons numbers them by position in the
            // same way.
            return lessons.Count;
        }
    }

    /// <summary>The body of the reply to a request with this query and these form fields.</summary>
    public string Answer(Func<string, string> query, Func<string, string> form)
    {
        lock (gate)
        {
            var caller = query("op") == "login"
                ? members.Find(member => member.Email == query("email") && member.Password == query("password"))
                : members.Find(member => member.Token == query("token"));
            // Serializing belongs inside the lock: the lists of lessons and students are lazy
            // queries over the live lists and are only walked here.
            return JsonSerializer.Serialize(new { data = caller is null ? Refusal("Unknown user.") : Answer(caller, query, form) });
        }
    }

    private static object Refusal(string error) => new { result = "0", error };

    private object Answer(Member caller, Func<string, string> query, Func<string, string> form)
    {
        // The caller has been found by now, so an unknown token is still answered with "Unknown
        // user." in this mode.
        if (Hostility == Hostility.Expired && query("op") != "login") return Refusal("The token has expired.");
        switch (query("op"))
        {
            case "login" or "login_token":
                return new { result = Granted, token = caller.Token, payload = Outgoing(caller.Account) };
            // An empty payload fails this condition and falls through to "Not allowed.", so it
            // cannot wipe the stored account.
            case "save_user" when form("payload") != "":
                caller.Account = form("payload");
                return new { result = Granted };
            case "check_lessons":
                var sent = Hostility == Hostility.ManyLessons
                    ? Enumerable.Repeat(lessons.FirstOrDefault(SomeLesson), ManyLessons)
                    : lessons;
                // The definition goes out as a string that itself holds JSON, just as it was
                // stored; the reader has to parse it a second time.
                var assigned = sent.Select((data, i) => new { classroom_id = Room, lesson_id = $"{i + 1}", data });
                return new { result = Granted, lessons = WithOddEntries(assigned) };
            case "get_students" when caller.IsTeacher && query("classroom_id") == Room:
                // Teachers are filtered out before the numbering, so user_id counts pupils only,
                // from 1, in order of enrolment.
                var students = members.Where(member => !member.IsTeacher).Select((pupil, i) =>
                    new { classroom_id = Room, user_id = $"{i + 1}", name = pupil.Email, data = Outgoing(pupil.Account) });
                return new { result = Granted, students = WithOddEntries(students) };
            case "save_lesson" when caller.IsTeacher && form("classroom_id") == Room && form("payload") != "":
                return new { result = Granted, lesson_id = $"{AddLesson(form("payload"))}" };
            default:
                return Refusal("Not allowed.");
        }
    }

    /// <summary>
    /// Two lessons come out as seven entries: 5, "x", the two lessons, [1], true, null. A reader
    /// thus meets odd ones both before and after the real records.
    /// </summary>
    private IEnumerable<object?> WithOddEntries(IEnumerable<object> entries) => Hostility == Hostility.OddEntries
        ? new object?[] { 5, "x" }.Concat(entries).Concat([new[] { 1 }, true, null])
        : entries;

    private string Outgoing(string account)
    {
        // Only the two modes that change an account pay for parsing it. The changes are made to
        // the parsed copy, so leaving the mode brings the true account back.
        if (Hostility is not (Hostility.LongName or Hostility.OtherPupil) || JsonNode.Parse(account) is not JsonObject changed) return account;
        foreach (var profile in (changed["profileModels"] as JsonArray ?? []).OfType<JsonObject>())
        {
            if (Hostility == Hostility.LongName)
            {
                profile["profileName"] = new string('W', LongName);
                continue;
            }
            profile["profileName"] = "Liam Other";
            // One above ClassroomID, so the account belongs to a class that this service does not
            // have.
            profile["classroom"] = new JsonObject { ["ID"] = ClassroomID + 1, ["name"] = "The Otters" };
            profile["unitMasteries"] = new JsonArray(new JsonObject { ["generalSubtopic"] = "8.1", ["correct"] = 900 });
        }
        return changed.ToJsonString();
    }

    private sealed record Member(string Email, string Password, bool IsTeacher)
    {
        /// <summary>
        /// Drawn once per member and kept for the life of the records, so signing in again gives
        /// the same token. 24 bytes make 32 Base64 characters, which may include + and /, so a
        /// query must escape them.
        /// </summary>
        public string Token { get; } = Convert.ToBase64String(RandomNumberGenerator.GetBytes(24));

        public required string Account { get; set; }
    }
}
