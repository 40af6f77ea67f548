namespace Tobbo.Game.Framework.Localization.Picker;

/// <summary>Shows the flag of the current country, and opens the picker over the screen.</summary>
public sealed class LanguagesButton : ButtonBase
{
    public required Picture flag;

    public override void OnClick() => Director.LoadAdditive(LanguagePicker.SceneName);

    protected override void OnStart() =>
        flag.Sprite = Sprites.Load(FlagCube.FLAGS_RESOURCES_PATH + LocalizationManager.instance.currentCountry.flagAssetName);
}
