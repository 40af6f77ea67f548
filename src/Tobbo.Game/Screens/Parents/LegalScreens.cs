/*
 * Shows a packaged legal text in a dialog: Build lays out the overlay and hands the label to
 * privacyText, which OnStart fills from LegalTexts. The two sealed types only choose the scene
 * name, title key and document.
 */
using Tobbo.Game.Framework.VonuCore.Windows;

namespace Tobbo.Game.Screens.Parents;

/// <summary>A packaged document over the screen that opened it.</summary>
public abstract class LegalScreen(string sceneName, string titleKey, string document) : Component
{
    public Label privacyText = null!;

    public void OnTapClose() => Director.Unload(sceneName);

    public Node[] Build() =>
    [
        Ui.Overlay(Ui.Dialog(titleKey, 1280, 940, OnTapClose)
            .With(Ui.Article(34, out privacyText).Fill(72, Ui.TitleBand, 40, 56).MirroredPlace())).With(this),
    ];

    protected override void OnStart() => privacyText.SetDocument(LegalTexts.Read(document));
}

public sealed class PrivacyPolicyController() : LegalScreen(SceneName, "privacy_policy", LegalTexts.Privacy)
{
    /// <summary>
    /// RichTextHyperlink compares a tapped link with this name, so a link in a text must spell it
    /// exactly.
    /// </summary>
    public const string SceneName = "PrivacyPolicy";
}

public sealed class TermsofUseController() : LegalScreen(SceneName, "terms_of_use", LegalTexts.Terms)
{
    public const string SceneName = "TermsofUse";
}
