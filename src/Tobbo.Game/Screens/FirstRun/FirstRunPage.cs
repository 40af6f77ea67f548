using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Screens.FirstRun;

/// <summary>What the pages of the first run share: a wall of signs in the grade's colour, headings, and the button that goes on.</summary>
public static class FirstRunPage
{
    public const float TitleSize = 84, SubtitleSize = 44;

    public const string WallPath = "Art/Title/wall";

    public static Node Create(params IEnumerable<Node> children)
    {
        var accent = CurrentGrade.Accent;
        var wall = Ui.Backing(accent.Edge).With(
            Ui.Image(WallPath, 0, 0).Fill()
                .Set<Picture>(picture => (picture.Fit, picture.Color) = (PictureFit.Cover, accent.Face)));
        return Ui.Screen([wall, .. children]).Set<Canvas>(canvas => canvas.Order = Layers.Overlay);
    }

    public static Node Title(Node text) => text.OneLine().Sized(1100, 116).At(Anchor.Top, 0, -96);

    public static Node Subtitle(Node text) => text.Sized(1300, 110).At(Anchor.Top, 0, -200);

    public static Node ContinueButton(Action onClick) =>
        Ui.Button("continue", "continue", onClick, Palette.Reward, 460, 132).Shining().At(Anchor.Bottom, 0, 100);
}
