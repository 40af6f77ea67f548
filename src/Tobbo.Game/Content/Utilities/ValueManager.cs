namespace Tobbo.Game.Content.Utilities;

/// <summary>
/// Nothing in this game reaches it: no authored texts are kept outside the string tables; kept as the table for them.
/// A table of authored texts that lasts the whole run. Of two pairs with one key, the later holds.
/// </summary>
public sealed class ValueManager : Manager<ValueManager>
{
    public readonly Dictionary<string, string> appStrings = [];

    public List<ValueString> _AppStrings = [];

    protected override void OnSetUp()
    {
        foreach (var pair in _AppStrings) appStrings[pair.key] = pair.value;
    }

    public sealed record ValueString(string key, string value);
}
