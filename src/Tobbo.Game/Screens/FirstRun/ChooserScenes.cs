using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Screens.Parents;
using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Screens.FirstRun;

/// <summary>The pictures of the two choices that come before there is an account: the grade, and Tobbo's gender.</summary>
public static class ChooserScenes
{
    private const float Rim = 20, TileWidth = GradeArt.Width + 2 * Rim, TileHeight = 620, SmallScale = 0.6f;

    private static readonly Tone[] CharacterTones = [Palette.Action, Palette.Wrong, Palette.Right, Palette.Reward];

    /// <summary>
    /// Reads what the grade chooser would otherwise read in its first frame, or behind the loading bar where every frame counts: the
    /// three worlds that its grade pictures show, and Tobbo in his first clothes.
    /// </summary>
    public static void ReadAhead()
    {
        foreach (var grade in new[] { Grade.First, Grade.Second, Grade.Third }) _ = Backdrop.PictureOf(WorldArt.Of(grade));
        TobboClothes.ReadAhead(UserManager.instance.defaultUser.userModel.profileModels[0].gender, Mascot.FirstOutfit);
    }

    /// <summary>Has the grade chooser's largest pictures painted while the loading bar fills, at the sizes it shows them.</summary>
    public static void PaintAhead()
    {
        var wall = Sprites.Need(FirstRunPage.WallPath);
        wall.PaintAhead(Picture.Fitting(wall.Size, Screen.Size, PictureFit.Cover));
        foreach (var grade in new[] { Grade.First, Grade.Second, Grade.Third })
        {
            var scale = grade == SettingsGradeManager.currentVersion.grade ? 1 : SmallScale;
            Sprites.Need($"Art/grade/{(int)grade}/base").PaintAhead(new Vector2(GradeArt.Width, GradeArt.Height) * scale);
            foreach (var sign in new[] { "sign1", "sign2" })
            {
                if (Sprites.Load($"Art/grade/{(int)grade}/{sign}") is { } picture) picture.PaintAhead(picture.Size * scale);
            }
        }
    }

    public static Node[] Curriculum()
    {
        var chooser = new CurriculumChooserController();
        var gender = UserManager.instance.defaultUser.userModel.profileModels[0].gender;
        var tiles = new Node("grades").At(0, 56).Mirrored().With(
            GradeTile(own: true).Having(out chooser.big),
            GradeTile(own: false).Scaled(SmallScale).At(-506, 0).Having(out GradeButton first),
            GradeTile(own: false).Scaled(SmallScale).At(506, 0).Having(out GradeButton second));
        chooser.small = [first, second];
        return
        [
            FirstRunPage.Create(
                FirstRunPage.Title(Ui.Text("choose_grade", FirstRunPage.TitleSize, Palette.White)),
                tiles,
                Ui.Pressable("character", Palette.Paper, 600, 144, chooser.OnTapCharacter, new Node("content").Fill().Mirrored().With(
                    Portrait(gender).Docked(Anchor.Left, 16),
                    Ui.Text("choose_character", 46, Palette.Ink).Fill(140, 8, 30, 8))).Docked(Anchor.Bottom, 0, 104),
                LegalLinks()).With(chooser),
        ];
    }

    // The wall's signs are too light behind small white text, so the links lie on a strip of the grade's deeper colour.
    private static Node LegalLinks() =>
        new Node("legal").Sized(0, 60).Docked(Anchor.Bottom, 0, 22)
            .With(new Box { Color = Palette.Readable(CurrentGrade.Accent.Edge, Palette.White), Radius = Box.Round })
            .With(new Row { FitWidth = true, Padding = new(28, 0, 28, 0) })
            .With(Ui.Text("legal_links", 36, Palette.White).OneLine().Sized(0, 60).With(new FitToContent { Width = true }, new RichTextHyperlink()));

    public static Node[] Character()
    {
        var chooser = new CharacterChooserController();
        return
        [
            FirstRunPage.Create(
                FirstRunPage.Title(Ui.Text("choose_character", FirstRunPage.TitleSize, Palette.White)),
                Ui.Row(28).Mirrored().At(0, -40).As(out chooser.grid),
                Ui.BackButton(CharacterChooserController.Back)).With(chooser),
        ];
    }

    public static Node CharacterTile(CharacterButton tile) =>
        Ui.Pressable($"character {tile.characterID}", Palette.Paper, 320, 620, tile.OnTap,
            Ui.Box(CharacterTones[tile.characterID].Face.Lighter(0.55f), 26).Fill(16, 16, 16, 112),
            new Node("stand").At(0, -140).Scaled(0.92f)
                .With(Ui.GroundShadow(240), Mascot.Create(tile.gender, Mascot.FirstOutfit).Having(out tile.tobbo)),
            Ui.Plain("", 56, Palette.Ink).OneLine().Sized(280, 90).Docked(Anchor.Bottom, 0, 12).Having(out tile.genderText)).With(tile);

    private static Node Portrait(ProfileModel.Gender gender) =>
        Ui.Box(Palette.Paper.Edge, 28).Sized(108, 108).With(new Mask { Radius = 28 })
            .With(Mascot.Create(gender, Mascot.FirstOutfit).Scaled(0.46f).At(0, -128));

    /// <summary>The edition's own grade carries a play sign; the others show that a grown-up has to open them.</summary>
    private static Node GradeTile(bool own)
    {
        var tile = new GradeButton();
        var badge = own
            ? Ui.Slab(Palette.Right, 112, 120, Box.Round, 8).With(Ui.Icon("play", 62, Palette.White).At(2, 4))
            : Ui.Icon("parents", 100, Palette.Quiet);
        return Ui.Pressable("grade", Palette.Paper, TileWidth, TileHeight, tile.OnTap,
            Ui.Image((Sprite?)null, GradeArt.Width, GradeArt.Height).Docked(Anchor.Top, 0, Rim).Having(out tile.mainImage),
            Picture.Create(null, "sign").At(-186, 176).Turned(12).Having(out tile.sign1Image),
            Picture.Create(null, "sign").At(186, -44).Turned(-10).Having(out tile.sign2Image),
            new Node("caption").Sized(GradeArt.Width, 146).Docked(Anchor.Bottom).Mirrored().With(
                Ui.Plain("", 80, Palette.Ink).OneLine().Fill(20, 10, 140, 10).Having(out tile.gradeText),
                badge.Docked(Anchor.Right, 12))).With(tile);
    }
}
