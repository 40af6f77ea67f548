/*
 * Builds the node tree of the profile screen and hands it to a ProfileController, which does the
 * work afterwards. Build makes the controller first; Cards and Form then store the nodes it needs
 * in its fields as they create them, and give its methods to the buttons as handlers. Only after
 * both have run is the controller attached to the screen, so it finds its fields filled. The form
 * lies over the cards and starts hidden.
 */
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Screens.Profiles;

/// <summary>The picture of the profile screen: the children's cards, and the form that takes their place.</summary>
public static class ProfileScene
{
    public const int CardsInRow = 3;

    /// <summary>
    /// The rows of the form are cut to fill FormWidth exactly: eight pictures of 130 with seven
    /// gaps of 20 make 1180, and so do three grades of 380 with two gaps. A change to a size, a gap
    /// or the number of pictures has to keep that sum.
    /// </summary>
    private const float FormWidth = 1180, Gap = 20;

    public static Node[] Build()
    {
        var screen = new ProfileController();
        return [Ui.Screen(Backdrop.Create(screen.openSceneGrade), Cards(screen), Form(screen)).With(screen)];
    }

    /// <summary>
    /// The manage and done buttons are docked at the same spot, so the controller holds both and
    /// has to show one at a time. The grid keeps clear of the title tab by 150 at the top and of
    /// these buttons by 170 at the bottom.
    /// </summary>
    private static Node Cards(ProfileController screen)
    {
        // The last row is centred when it is short: five cards stand as three and two.
        var grid = new Grid { CellSize = ProfileButton.Size, Spacing = new(32, 24), Columns = CardsInRow, CenterLastRow = true };
        return new Node("current").Fill().As(out screen.current).With(
            Ui.TitleTab("who_is_playing"),
            new Node("grid").Fill(0, 150, 0, 170).With(grid).Mirrored().As(out screen.grid),
            Ui.Button("manage", "manage_profiles", screen.TapManage, Palette.Paper, 440, Ui.Touch)
                .Docked(Anchor.Bottom, 0, Ui.Margin).As(out screen.manageButton),
            Ui.Button("done", "done", screen.TapDone, Palette.Action, 440, Ui.Touch)
                .Docked(Anchor.Bottom, 0, Ui.Margin).As(out screen.doneButton),
            Ui.BackButton(() => Director.Load("Home")));
    }

    private static Node Form(ProfileController screen)
    {
        // Read once, while the form is built. The marks keep this colour even when another grade
        // is tapped later.
        var accent = Palette.Accent(screen.openSceneGrade);
        var lines = new Column { Spacing = 36, FitHeight = true, Padding = new(0, 32, 0, 68) };
        var form = Ui.Panel(FormWidth + 120, 0).With(lines).With(
            Ui.Text("", 60, Palette.Ink).Sized(FormWidth, 84).Having(out screen.editTitle),
            Ui.Row(40,
                ProfileButton.Portrait(210, out _, out _, out screen.profileImage),
                Ui.Field("name", "profile_name", FormWidth - 250, out screen.nameInputField, 56).With(
                    Ui.Text("name_sign_refused", 34, Palette.Wrong.Edge).OneLine().Aligned(TextAlign.Left).MirroredPlace()
                        .Fill(32, Ui.Touch + 4, 32, -52).Hidden().As(out screen.refusedNote))).Mirrored(),
            Ui.Row(Gap, ProfilePictures.Names.Select(PictureChoice)).Mirrored(),
            Ui.Row(Gap, GradeChoice(Grade.First), GradeChoice(Grade.Second), GradeChoice(Grade.Third)).Mirrored()
                .As(out screen.gradesChoice),
            new Node("actions").Sized(FormWidth, Ui.Touch + 28).Mirrored().With(
                Ui.IconButton("delete", "trash", screen.TapDelete, Palette.Wrong).Docked(Anchor.BottomLeft).As(out screen.deleteButton),
                Ui.Button("cancel", "cancel", screen.TapCancel, Palette.Soft, 380, Ui.Touch).Docked(Anchor.BottomRight, 380 + Gap),
                Ui.Button("save", "save", screen.TapSave, Palette.Action, 380, Ui.Touch).Docked(Anchor.BottomRight)
                    .Having(out screen.saveButton)));
        // The field exists only once the tree above has been built, so its rules are set here and
        // not earlier. Both limits come from ProfileModel.
        screen.nameInputField.MaxLength = ProfileModel.LongestName;
        screen.nameInputField.Accepts = ProfileModel.CanShow;
        // Enter clicks the save button instead of calling TapSave, so that both ways of saving go
        // through the button.
        screen.nameInputField.Submitted += _ => screen.saveButton.Click();
        return Ui.Shade().Named("edit").Hidden().As(out screen.edit).With(form);

        // The assignment inside the argument list does two things: it files the mark under the
        // picture's name for the controller, and adds the same node to the button. Nothing here
        // hides a mark, so which one is seen is up to the controller.
        Node PictureChoice(string name) => Ui.Pressable(
            name, Palette.Soft, 130, 138, () => screen.SetEditProfileImage(name),
            Ui.Image(ProfilePictures.Load(name), 94, 94),
            screen.vIconsByPictureName[name] = Mark(accent));

        Node GradeChoice(Grade grade) => Ui.Pressable(
            $"grade{(int)grade}", Palette.Soft, 380, Ui.Touch, () => screen.OnToggleGradeChange(grade),
            Ui.Text(ProfileButton.GradeKey(grade), 42, Palette.Ink).Fill(28, 8, 28, 8),
            screen.gradeMarks[grade] = Mark(accent));
    }

    /// <summary>A rim and a tick over the chosen one of a row.</summary>
    private static Node Mark(Tone accent) => new Node("mark").Fill()
        .With(new Box { Color = Color.Clear, Radius = 40, Border = accent.Face, BorderWidth = 7 })
        .With(Ui.Box(accent.Face, Box.Round).Sized(48, 48).At(Anchor.TopRight, -12, -12).With(Ui.Icon("check", 28, accent.Text)));
}
