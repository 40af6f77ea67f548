using System.Text.Json;

namespace Tobbo.Game.Content.School;

/// <summary>The envelope of every reply of the school service.</summary>
public sealed class ServerReply<T> where T : ServerAnswer
{
    public T? data;
}

public class ServerAnswer
{
    private const int LongestQuote = 80;

    /// <summary>"1" for success; anything else is a refusal.</summary>
    public string result = "";

    /// <summary>The entries of a list that can be read; one that cannot is named to the log and costs only itself.</summary>
    protected static List<T> Readable<T>(JsonElement[] entries, string list)
    {
        var read = new List<T>();
        foreach (var (index, entry) in entries.Index())
        {
            if (entry.ValueKind == JsonValueKind.Object && Json.TryRead(entry.GetRawText(), out T? record)) read.Add(record);
            else Log.Warning($"Entry {index + 1} of the {list} is not a record, and is skipped: {Quote(entry.GetRawText())}");
        }
        return read;
    }

    private static string Quote(string text) => text.Length > LongestQuote ? $"{text[..LongestQuote]}…" : text;
}

/// <summary>The answer to a sign-in or an upload; each fills only the fields that concern it.</summary>
public sealed class ServerRequestData : ServerAnswer
{
    public string lesson_id = "";
    public string token = "";

    /// <summary>The whole <see cref="UserModel"/> as JSON text.</summary>
    public string payload = "";

    public string error = "";
}

public sealed class ServerRequestLessonAnswer : ServerAnswer
{
    public JsonElement[] lessons = [];

    public List<ServerRequestLessonData> Lessons() => Readable<ServerRequestLessonData>(lessons, "lessons");
}

public sealed class ServerRequestLessonData
{
    public string classroom_id = "";
    public string lesson_id = "";

    /// <summary>A <see cref="B2BMapJsonData"/> as JSON text.</summary>
    public string data = "";
}

public sealed class ServerRequestStudentAnswer : ServerAnswer
{
    public JsonElement[] students = [];

    public List<ServerRequestStudentData> Students() => Readable<ServerRequestStudentData>(students, "students");
}

public sealed class ServerRequestStudentData
{
    public string classroom_id = "";
    public string user_id = "";
    public string name = "";

    /// <summary>The pupil's whole <see cref="UserModel"/> as JSON text.</summary>
    public string data = "";
}
