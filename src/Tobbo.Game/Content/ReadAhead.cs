namespace Tobbo.Game.Content;

/// <summary>When the content that the start-up managers hold is read, if nothing has asked for it sooner.</summary>
internal static class ReadAhead
{
    /// <summary>
    /// Starts the readings once the logo's first frame is out. Begun while the managers are made, they would only slow them down: the
    /// code that reads a kind of record is set up once for all threads, and two threads setting up such code side by side wait on
    /// each other.
    /// </summary>
    public static IEnumerable<Wait> OnceShown(params Action[] starts)
    {
        // The logo is built in the frame after the managers, and drawn at the end of it.
        yield return Wait.Frame;
        yield return Wait.Frame;
        foreach (var start in starts) start();
    }
}
