/*
 * Connects the flag tiles to the language picker through a static event. A tapped tile raises
 * OnTapLanguage with its node, and the controller, subscribed while it lives, finds the FlagCube
 * on that node and passes it to the inherited handler.
 */
using Tobbo.Game.Framework.Localization.Picker;

namespace Tobbo.Game.Screens.Languages;

/// <summary>The game's language screen: a new choice leads home.</summary>
public sealed class LanguagesControllerRichText : LanguagePicker
{
    protected override string SceneAfterChoice => "Home";

    public void OnTapFlag(Node tile) => OnTapFlag(tile.Need<FlagCube>());

    protected override void OnCreate() => FlagCubeControllerRichText.OnTapLanguage += OnTapFlag;

    protected override void OnDestroy() => FlagCubeControllerRichText.OnTapLanguage -= OnTapFlag;
}

/// <summary>A tile of the language screen.</summary>
public sealed class FlagCubeControllerRichText : FlagCube
{
    /// <summary>
    /// Drops any remaining listeners when statics are reset.
    /// </summary>
    static FlagCubeControllerRichText() => Statics.OnReset(() => OnTapLanguage = null);

    public static event Action<Node>? OnTapLanguage;

    public override void OnTap() => OnTapLanguage?.Invoke(Node);
}
