/*
 * Lays out the logo screen: a backing, the kitten, four letter cubes, the paws and a skip button.
 * The manager is created first because the buttons call it and the nodes fill its fields as the
 * tree is built; it joins the screen once those are set. CanSkip is read here while building, so
 * with a launch count of 0 both ways past the logo start shut.
 */
namespace Tobbo.Game.Framework.VonuCore.Splash;

public static class CompanySplashScene
{
    private const float CubeSize = 220, CubeStep = 236, CubeY = -130, SkipSize = 168;

    public static Node[] Build()
    {
        var splash = new CompanySplashManager();
        return
        [
            Ui.Screen(
                Ui.Backing(Palette.Ink).With(new Button(splash.MoveToTheNextScreen) { Interactable = CompanySplashManager.CanSkip }),
                Picture.Create(null, "cat").Docked(Anchor.Right).Having(out splash.catImage),
                Cube("V", 0, Palette.Action).As(out splash.letterVFull),
                Cube("O", 1, Palette.Right).As(out splash.letterOFull),
                Cube("N", 2, Palette.Wrong).As(out splash.letterNFull),
                Cube("U", 3, Palette.Accent(Grade.Third)).As(out splash.letterUFull),
                Picture.Create(null, "paws").Sized(320, 90).At(204, -24).Having(out splash.catPawsImage),
                new Node("pawsTarget").At(120, -40).As(out splash.pawsTarget),
                // Large, bright and shining on the dark, so that a child who has seen the logo before finds the way past it.
                Ui.IconButton("skip", "next", splash.MoveToTheNextScreen, Palette.Reward, SkipSize).Shining()
                    .Docked(Anchor.BottomRight, Ui.Margin, Ui.Margin).Do(skip => skip.Active = CompanySplashManager.CanSkip)).With(splash),
        ];
    }

    // One picture, so that a single tint dims the slab and its letter together.
    private static Node Cube(string letter, int place, Tone tone)
    {
        var slab = new Box { Color = tone.Face, Edge = tone.Edge, Radius = 44, Depth = 18 };
        var cube = Picture.Create(new Sprite(CubeSize, CubeSize, canvas =>
        {
            slab.Draw(canvas, SkiaSharp.SKRect.Create(CubeSize, CubeSize), tone.Face);
            canvas.DrawLabel(letter, CubeSize / 2, CubeSize / 2 - 9, 170, tone.Text);
        }), letter).At((place - 1.5f) * CubeStep, Screen.Height);
        // LightLetters in the manager later fades this quiet tint to white, one cube at a time.
        cube.Need<Picture>().Color = Palette.Quiet;
        // The last cube, place 3, sets off after 0.24 s and rests at 0.84 s, just before the
        // kitten's part begins at 0.9 s.
        cube.MoveTo(cube.Position with { Y = CubeY }, 0.6f).Delayed(place * 0.08f).Eased(Ease.OutBounce);
        return cube;
    }
}
