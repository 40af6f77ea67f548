/*
 * Builds the node tree that SoundManager.OpenPanel shows. Backing, title and body must stay three
 * children in this order, because the manager picks them by index and fades the body through its
 * CanvasGroupTween. Each switch joins a SoundToggle to a pressable that calls it, and the close
 * button leads through SoundPanelController to ClosePanel.
 */
namespace Tobbo.Game.Framework.Sound;

/// <summary>The picture of the sound settings: a large switch each for effects, voice and music.</summary>
public static class SoundPanel
{
    public static Node Build()
    {
        // Made ahead of the tree, since the close button deep inside needs a method of the
        // component on the root.
        var controller = new SoundPanelController();
        return new Node("SoundPanel").Fill().With(controller).With(
            Ui.Backing(Palette.Ink),
            Ui.Text("sound_settings", 84, Palette.White).Sized(900, 120).At(0, 340).OneLine(),
            Ui.Panel(1240, 580).At(0, -50).With(new CanvasGroupTween()).With(
                Ui.Row(30,
                    Switch(SoundManager.EffectsKey, "sound"),
                    Switch(SoundManager.VoiceKey, "voice"),
                    Switch(BackgroundMusic.MusicKey, "music")).At(0, -25).Mirrored().With(new AdjustRichTextSize()),
                Ui.CloseButton(controller.Close)));
    }

    private static Node Switch(string key, string icon)
    {
        // The same key names the preference and is passed to the caption as its text.
        var toggle = new SoundToggle { key = key };
        return new Node("switch").Sized(320, 390).With(toggle).With(
            Ui.Pressable(key, Palette.Soft, 250, 262, toggle.Toggle,
                Face(icon, Palette.Action.Face, "check", Palette.Right).As(out toggle.image),
                Face(icon, Palette.Locked.Edge, "close", Palette.Wrong).As(out toggle.xToggle)).Docked(Anchor.Top, 0, 10),
            Ui.Text(key, 50, Palette.Ink).Sized(310, 100).Docked(Anchor.Bottom));
    }

    /// <summary>
    /// Both faces of a switch fill the same place; SoundToggle keeps one active, image for on and
    /// xToggle for off.
    /// </summary>
    private static Node Face(string icon, Color color, string sign, Tone badge) => new Node(sign + " face").Fill().With(
        Ui.Icon(icon, 160, color),
        Ui.Box(badge.Face, 42).Sized(84, 84).At(Anchor.TopRight, -14, -14).With(Ui.Icon(sign, 48, badge.Text)));
}

public sealed class SoundPanelController : Component
{
    public void Close() => SoundManager.instance.ClosePanel();
}
