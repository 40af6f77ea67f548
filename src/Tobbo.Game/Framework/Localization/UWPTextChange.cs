namespace Tobbo.Game.Framework.Localization;

/// <summary>
/// Nothing in this game reaches it: no store edition words its texts differently here; kept so such an edition can.
/// Marks a text that one store's edition words differently. This edition shows it as it is.
/// </summary>
public sealed class UWPTextChange : Component
{
    public string from = "3";
    public string to = "7";
}
