namespace Tobbo.Game.Framework.Localization.Picker;

/// <summary>
/// Nothing in this game reaches it: the language screen uses the picker with rich text; kept as the plain one.
/// The picker that returns to the screen it was opened over.
/// </summary>
public sealed class LanguagesController : LanguagePicker
{
    protected override string SceneAfterChoice => Director.Loaded[0].Name;

    protected override void OnCreate() => FlagCubeController.OnTapLanguage += OnTapFlag;

    protected override void OnDestroy() => FlagCubeController.OnTapLanguage -= OnTapFlag;
}

/// <summary>The tile of a <see cref="LanguagesController"/>.</summary>
public sealed class FlagCubeController : FlagCube
{
    static FlagCubeController() => Statics.OnReset(() => OnTapLanguage = null);

    public static event Action<FlagCubeController>? OnTapLanguage;

    public override void OnTap() => OnTapLanguage?.Invoke(this);
}
