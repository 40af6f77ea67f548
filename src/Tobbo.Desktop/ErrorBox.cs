using System.Text;

namespace Tobbo.Desktop;

/// <summary>Tells of a game that cannot start to a player who started it from an icon, with no terminal to read.</summary>
internal static unsafe class ErrorBox
{
    // Some systems' boxes grow as wide as their longest line, past the edge of the screen.
    private const int LineLength = 64;

    public static void Show(string message)
    {
        // Without a window system there is nowhere to show a box, and the line on the terminal has to do.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tobbo", Wrapped(message), null);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static string Wrapped(string message)
    {
        var lines = new StringBuilder();
        var length = 0;
        foreach (var word in message.Split(' '))
        {
            if (length > 0 && length + 1 + word.Length > LineLength) (lines, length) = (lines.Append('\n'), 0);
            else if (length > 0) (lines, length) = (lines.Append(' '), length + 1);
            (lines, length) = (lines.Append(word), length + word.Length);
        }
        return lines.ToString();
    }
}
