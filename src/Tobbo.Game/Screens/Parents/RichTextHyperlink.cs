namespace Tobbo.Game.Screens.Parents;

/// <summary>Lets the links in its node's label open the privacy policy and the terms of use.</summary>
public sealed class RichTextHyperlink : PointerTarget
{
    public override bool ShowsHand => SceneUnderPointer is not null;

    private string? SceneUnderPointer =>
        Node.Need<Label>().LinkAt(Pointer.Position) is { } link and (PrivacyPolicyController.SceneName or TermsofUseController.SceneName)
            ? link
            : null;

    protected override void OnClick()
    {
        if (SceneUnderPointer is not { } scene) return;
        SoundManager.instance.Play(SoundNames.Continue);
        Director.LoadAdditive(scene);
    }
}
