/*
 * Checks how looks depend on the grade, the account and the order of scenes. Some tests spawn a
 * small screen of their own from components that choose by grade and read the result after a step;
 * others open real scenes. The grade of the Launch is the edition, and the profile's grade
 * overrules it, so tests set the profile before the step or the opening that applies the looks.
 * The last test drives the sliding change between two scenes.
 */
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Screens.Looks;
using Tobbo.Game.Screens.Navigation;
using Tobbo.Workshop.Playing;
using ScreenTransition = Tobbo.Game.Framework.VonuCore.ScreenTransition;

namespace Tobbo.Game.Tests.Screens;

public sealed class LookTests
{
    /// <summary>
    /// The scale is picked by the grade's number from the list 5, 4, 3: kindergarten takes 5 and
    /// the second grade 3. The third grade is past the end of the list, so its node keeps its scale
    /// of 1.
    /// </summary>
    [Theory]
    [InlineData(null, "2nd Grade Math", "theme_3", 3)]
    [InlineData(Grade.Third, "3rd Grade Math", "theme_2", 1)]
    [InlineData(Grade.Kindergarten, "Math", "theme_1", 5)]
    public void Looks_follow_the_profile_or_else_the_edition(Grade? profile, string caption, string theme, float scale)
    {
        // The edition is second grade in all three cases, so the other two grades can only come
        // from the profile.
        var launch = new Launch { Grade = Grade.Second };
        using var player = profile is null ? new Player(launch) : Player.WithAccount(launch);
        if (profile is { } grade) player.Profile.grade = grade;
        player.Step();
        Director.Spawn(Ui.Screen(
            TextLooks.ByGrade("grade_math", 40, Palette.Ink).Having(out Label label),
            Picture.Create(null).Having(out Picture picture)
                .With(new ImageSpriteAtlasByGrade { formatedPath = "Art/{0}/Gameplay", spriteName = "sky", setNativeSize = true }),
            new Node().With(new ScaleByGrade { scales = [new(5), new(4), new(3)] }).As(out var scaled),
            Ui.Slab(Palette.Paper, 10, 10).InGradeColors().Having(out Box slab)));
        player.Step();

        Assert.Equal((caption, scale), (label.Text, scaled.Scale.X));
        Assert.Same(Sprites.Need($"Art/{theme}/Gameplay/sky"), picture.Sprite);
        Assert.Equal(Palette.Accent(profile ?? Grade.Second).Edge, slab.Edge);
        // A grade given directly recolours the slab at once, with the profile left as it was.
        slab.Node.Need<ImageColorByGrade>().SyncWithGrade(Grade.First);
        Assert.Equal(Palette.Accent(Grade.First).Face, slab.Color);
    }

    [Theory]
    [InlineData("Languages")]
    [InlineData("Home")]
    public void A_screen_shows_the_world_of_the_childs_grade_whatever_the_edition(string scene)
    {
        using var player = Player.WithAccount(new Launch { Grade = Grade.First });
        player.Profile.grade = Grade.Third;
        player.Open(scene);
        var world = Backdrop.PictureOf(WorldArt.Of(Grade.Third));
        // A search among the nodes called Backdrop, so other pictures on the screen cannot satisfy
        // it.
        Assert.Contains(world, Director.FindAll<Picture>().Where(picture => picture.Node.Name == "Backdrop").Select(picture => picture.Sprite));
    }

    [Fact]
    public void Each_list_look_applies_the_entry_of_the_grade()
    {
        using var player = Player.WithAccount();
        player.Step();
        // The account is in first grade, number 1, so each look takes the second entry of its
        // list.
        Director.Spawn(Ui.Screen(
            Ui.Plain("", 40, Palette.Ink).With(new ChangeTextByGrade { txts = ["no", "yes"] }).Having(out Label plain),
            Ui.Text("", 40, Palette.Ink).Having(out LocalizedRichText keyed),
            new Node().With(new ChangeTextByGrade { txts = ["no", "yes"], localizedText = keyed }),
            new Node().With(new DisableByGrade { enable = [true, false] }).As(out var disabled),
            new Node().With(new PositionByGrade { positions = [new(1), new(2)] }).As(out var placed),
            Picture.Create(null).With(new SpecificImageByGrade { image_path = ["", "Art/Kit/hand"] }).As(out var image)));
        player.Step();

        // The same entry shows as it is in a plain label, but serves as a key in the localized
        // one, hence "yes" and "Yes".
        Assert.Equal(("yes", "Yes", false, 2), (plain.Text, keyed.text.Text, disabled.Active, placed.X));
        Assert.Equal(Sprites.Need("Art/Kit/hand").Size, image.Size);
    }

    [Theory]
    [InlineData(UserModel.GameMode.Normal, "Parents")]
    [InlineData(UserModel.GameMode.Teacher, "Dashboard")]
    public void A_teacher_reads_other_captions(UserModel.GameMode mode, string caption)
    {
        using var player = Player.WithAccount();
        player.Account.gameMode = mode;
        player.Open("Home");
        Assert.Equal(caption, player.Find("parents")!.GetBelow<Label>()!.Text);
    }

    [Theory]
    [InlineData("Home", "Splash", -1)]
    [InlineData("Splash", "Home", 1)]
    public void A_slide_comes_from_the_side_of_the_build_order_and_carries_a_node_along(string from, string to, int side)
    {
        using var player = Player.WithAccount();
        player.Open(from);
        var loader = Director.Spawn(new Node().With(new ScreenLoader())).Need<ScreenLoader>();
        // Taken before the move, since afterwards the current canvas is the new one.
        var (old, carried) = (ScreenLoader.getCurrentCanvas()!, player.Find("languages")!);
        loader.MoveToScene(Director.Names.ToList().IndexOf(to), 0.5f, ScreenTransition.Slide, carried);
        // A second move asked for during the first must be ignored; the slide goes on and ends at
        // the first target.
        loader.MoveToScene(0, 0, ScreenTransition.None, null);
        player.Step(4);
        var screen = ScreenLoader.getCurrentCanvas()!.Node.Children[0];
        // Only the sign matters this early in the slide: Splash comes before Home in the build
        // order and enters from the left, Home from the right.
        Assert.Equal(side, Math.Sign(screen.Position.X));

        player.Pass(0.6f);
        // After 0.6 seconds the slide of 0.5 is over: the new screen rests at 0 and holds the
        // carried node, and the old canvas is gone.
        Assert.Equal((to, 0, screen, true), (player.TopScene, screen.Position.X, carried.Parent, old.IsGone));
    }
}
