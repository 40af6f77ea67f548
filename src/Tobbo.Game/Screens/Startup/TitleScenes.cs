using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Promotion;
using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Screens.Startup;

/// <summary>The pictures of the two screens that show the game's name: the loading screen and the title.</summary>
public static class TitleScenes
{
    private const float LogoWidth = 1000, LogoY = 270;

    public static Node Logo(float width) => Ui.Image("Art/Title/logo", width, width * 0.4f).Named("logo");

    /// <summary>
    /// Has the pictures that the loading screen and the title share painted while the logo plays. The props and the star are left
    /// to be painted as they are shown: levels show them at other sizes, and would take an image painted for these screens.
    /// </summary>
    public static void PaintAhead()
    {
        var world = Backdrop.PictureOf(WorldArt.Of(CurrentGrade.Value));
        world.PaintAhead(world.Size);
        Sprites.Need("Art/Title/logo").PaintAhead(new(LogoWidth, LogoWidth * 0.4f));
    }

    public static Node[] Loading()
    {
        var loading = new LoadingController();
        return
        [
            Ui.Screen(
                Backdrop.Create(CurrentGrade.Value),
                Logo(LogoWidth).At(0, LogoY).As(out loading.logo),
                Ui.Slab(Palette.Paper, 860, 132, Box.Round).Named("loading").At(0, -300).As(out loading.loadingView).Mirrored().With(
                    Ui.Image(FlyingStar.PicturePath, 92, 92).At(Anchor.Left, 74, 6).With(new LoadingCircle()),
                    Ui.Bar(680, 48, Palette.Reward.Face).Docked(Anchor.Right, 42, 6).Having(out loading.loadingBarFill))).With(loading),
        ];
    }

    public static Node[] Splash() =>
    [
        Ui.Screen(
            Backdrop.Create(CurrentGrade.Value),
            Logo(LogoWidth).At(0, LogoY).Do(logo => logo.MoveBy(new Vector2(0, 14), 1.8f).Eased(Ease.InOutQuad).PingPong()),
            Ui.Slab(Palette.Paper, 600, 108, Box.Round, 10).At(0, 10).InGradeColors()
                .With(TextLooks.ByGrade("grade_math", 60, Palette.White).OneLine().Fill(40, 0, 40, 10)),
            new Node("stand").At(Anchor.Bottom, -500, Backdrop.PathHeight - 60).Scaled(1.1f).With(Ui.GroundShadow(260), Mascot.Create()),
            Ui.Pressable("play", Palette.Action, 400, 220, null, Ui.Icon("play", 132, Palette.White))
                .Set<Box>(box => box.Radius = 72).Shining().With(new PlayButton()).At(Anchor.Bottom, 0, Backdrop.PathHeight + 40),
            MoreGamesButton.Create(new Vector2(-320, 0)).Docked(Anchor.TopLeft, Ui.Margin, Ui.Margin),
            Ui.Row(
                    24,
                    RateUsButton.Create(),
                    Ui.IconButton("forParents", "parents", null).With(new ForParentsButton()).With(SchoolLinkMark.Create()))
                .Docked(Anchor.BottomRight, Ui.Margin, Ui.Margin),
            Ui.LanguagesButton().Docked(Anchor.TopRight, Ui.Margin, Ui.Margin)).With(new SplashController()),
    ];
}
