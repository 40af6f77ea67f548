namespace Tobbo.Engine;

/// <summary>The game cannot start; the message is one line for the person who tried.</summary>
public sealed class StartException(string message) : Exception(message);
