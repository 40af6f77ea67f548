namespace Tobbo.Game.Framework.Localization;

/// <summary>Marks a text that one store's edition words differently. This edition shows it as it is.</summary>
public sealed class UWPTextChange : Component
{
    public string from = "3";
    public string to = "7";
}
