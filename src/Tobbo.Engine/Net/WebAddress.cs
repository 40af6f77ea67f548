namespace Tobbo.Engine.Net;

/// <summary>The one test of what may be fetched or handed to a browser.</summary>
public static class WebAddress
{
    /// <summary>Null unless the text is a whole http or https address.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
