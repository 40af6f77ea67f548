namespace Tobbo.Game.Framework.Localization;

/// <summary>
/// Nothing in this game reaches it: screens choose pictures by language as they are built; kept as the per-language picture.
/// Shows a language's own version of a picture, "key_de" beside "key", at the width that the node was given.
/// </summary>
public sealed class SetLanguageImage : Component
{
    public string path = "";
    public string key = "";

    protected override void OnCreate()
    {
        var picture = Node.Need<Picture>();
        var own = Sprites.Load($"{path}/{key}_{LocalizationManager.instance.currentLanguage.languageKey}");
        if (own is not null) Node.Scale *= Node.Width / own.Width;
        picture.Sprite = own ?? Sprites.Load($"{path}/{key}");
        picture.SetNativeSize();
    }
}
