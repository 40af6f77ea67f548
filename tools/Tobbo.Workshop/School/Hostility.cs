namespace Tobbo.Workshop.School;

/// <summary>How the stand-in misbehaves, as a broken or a hostile service would.</summary>
public enum Hostility
{
    None,

    /// <summary>Every connection is cut.</summary>
    Down,

    /// <summary>Only a sign-in with a password is granted; every request with a token is refused.</summary>
    Expired,

    /// <summary>Every request is sent to another port with a 302.</summary>
    Redirect,

    /// <summary>Every request is sent to another port with a 307, which asks for a form to be sent again.</summary>
    Redirect307,

    /// <summary>The lists of lessons and of pupils hold numbers, texts, lists and truths among their records.</summary>
    OddEntries,

    /// <summary>Every account that goes out has a name of 100,000 letters.</summary>
    LongName,

    /// <summary>The class has 3,000 lessons.</summary>
    ManyLessons,

    /// <summary>Every account that goes out is another pupil's: Liam Other, of another class, with 900 right answers.</summary>
    OtherPupil,
}
