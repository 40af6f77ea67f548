namespace Tobbo.Engine.Hosting;

/// <summary>
/// All that the engine needs of the machine. The host in turn calls <see cref="Stage.Step"/> and <see cref="Stage.Draw"/>.
/// </summary>
public interface IHost
{
    DateTime UtcNow { get; }

    /// <summary>The drawing surface in pixels. Setting it asks for a window of that size.</summary>
    Vector2 WindowSize { get; set; }

    /// <summary>The system's language and region, such as "en-US"; the region may be missing.</summary>
    string Locale { get; }

    string Clipboard { get; set; }

    /// <summary>The next input that has arrived, or none.</summary>
    InputEvent? NextInput();

    /// <summary>Starts text entry for a field at these window pixels (y down), or stops it.</summary>
    void SetTypingArea(Rect? area);

    /// <summary>Opens a web address in the user's browser.</summary>
    void OpenLink(Uri address);

    /// <summary>Ends the run after this frame, and starts that edition of the game on the same saved data.</summary>
    void StartEdition(int edition);

    /// <summary>Ends the program after this frame.</summary>
    void Quit();
}
