namespace Tobbo.Game.Content.School;

/// <summary>The envelope of every reply of the school service.</summary>
public sealed class ServerReply<T> where T : ServerAnswer
{
    public T? data;
}

public class ServerAnswer
{
    /// <summary>"1" for success; anything else is a refusal.</summary>
    public string result = "";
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
    public ServerRequestLessonData?[] lessons = [];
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
    public ServerRequestStudentData?[] students = [];
}

public sealed class ServerRequestStudentData
{
    public string classroom_id = "";
    public string user_id = "";
    public string name = "";

    /// <summary>The pupil's whole <see cref="UserModel"/> as JSON text.</summary>
    public string data = "";
}
