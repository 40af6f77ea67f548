/*
 * Builds the parents' menu and wires it to a new ForParentsSettingsController. Large and Small
 * both make their rows through Entry, whose press passes its MenuEntry to OnTapSettingsButton.
 * Nodes the controller changes later are handed to it through out parameters. The deployment's
 * addresses, the game mode and a failing save decide some rows while the menu is built; the
 * controller's OnStart settles the others.
 */
using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Screens.Parents;

/// <summary>The picture of the parents' menu: three large entries about the child, then the small print.</summary>
public static class ParentsMenuScene
{
    private const float Width = 820, Inset = 44;

    public static Node[] Build()
    {
        var menu = new ForParentsSettingsController();
        // Mode is also Normal when there is no user model, so signing in is offered then too,
        // provided a school address is set. In other modes OnStart shows signOut instead, which
        // leads to the same SignIn entry under another title.
        var offersAccount = Deployment.Current.schoolAddress != "" && ForParentsSettingsController.Mode == UserModel.GameMode.Normal;
        var list = Ui.List(16, out var entries).Fill(Inset, 164, Inset - ScrollBar.Gutter, 24).Having(out menu.scrollRect);
        // The rows that start hidden wait for OnStart: earlierProgress appears when an account is
        // kept, signOut outside Normal mode. OnStart also takes practice and contact us away from
        // a student, whatever was decided here.
        entries.With(
            NotSaving(),
            Large(MenuEntry.Reports, "chart", Palette.Action, "menu_reports", "a_quick_look_at_the_progress_of_the_kid"),
            Large(MenuEntry.Practice, "pencil", Palette.Right, "full_curriculum_access", "practice_any_skill_anytime")
                .As(out menu.practiceButton),
            Large(MenuEntry.Data, "star", Palette.Reward, "progress_data", "progress_data_subtext"),
            Small(MenuEntry.EarlierProgress, "back", "bring_back_progress").Hidden().As(out menu.earlierProgress),
            Small(MenuEntry.Introduction, "info", "menu_introduction"),
            Small(MenuEntry.SignIn, "person", "sign_in").With(Mark()).Do(entry => entry.Active = offersAccount),
            Small(MenuEntry.SignUp, "plus", "sign_up").Do(entry => entry.Active = offersAccount),
            Small(MenuEntry.SignIn, "person", "switch_account").Named("signOut").With(Mark()).Hidden()
                .As(out menu.signOut),
            Small(MenuEntry.ContactUs, "mail", "contact_us").As(out menu.contactUsButton)
                .Do(entry => entry.Active = Deployment.Current.contactAddress != ""),
            Small(MenuEntry.PrivacyPolicy, "shield", "privacy_policy"),
            Small(MenuEntry.TermsOfUse, "page", "terms_of_use"));

        // The panel is docked with an offset of its own width, 820, and OnStart moves it back by
        // panel.Width, so offset and width must stay equal.
        var screen = Ui.Screen(
            new Node("shade").Fill().With(new Frost { Color = Palette.Shade }, new Button(Close)).As(out menu.bg),
            Ui.Box(Palette.White).Named("menu").Sized(Width, Screen.Height).Docked(Anchor.Right, -Width).MirroredPlace().As(out menu.panel)
                .Mirrored().With(new Blocker())
                .With(
                    Ui.Text("for_parents", 64, Palette.Ink).Aligned(TextAlign.Left).Sized(560, 110).Docked(Anchor.TopLeft, Inset + 8, 28),
                    Ui.IconButton("close", "close", Close, Palette.Soft).Docked(Anchor.TopRight, Inset, 24),
                    list));
        return [screen.Set<Canvas>(canvas => canvas.Order = Layers.Overlay).With(menu)];

        // None matches no case in OnClosed, so the menu slides away and unloads without opening
        // anything.
        void Close() => menu.OnTapSettingsButton(MenuEntry.None);

        // The icon box ends at 24 + 100 = 124, so captions start at 148. The 76 on the far side
        // keeps them clear of the arrow, which takes 28 + 34 = 62.
        Node Large(MenuEntry entry, string icon, Tone tone, string title, string subtitle) => Entry(entry, 160,
            Ui.Box(tone.Face, 28).Sized(100, 100).Docked(Anchor.Left, 24).With(Ui.Icon(icon, 58, Palette.White)),
            Caption(title, 46, Palette.Ink).Fill(148, 18, 76, 70),
            Caption(subtitle, 32, Palette.Readable(Palette.Quiet, Palette.Soft.Face)).Fill(148, 78, 76, 22));

        // The icon's centre lies at 49 + 25 = 74, the same as in a large entry, 24 + 50, so the
        // icons of both kinds stand in one column.
        Node Small(MenuEntry entry, string icon, string title) => Entry(entry, 108,
            Ui.Icon(icon, 50, Palette.Quiet).Docked(Anchor.Left, 49),
            Caption(title, 40, Palette.Ink).Fill(148, 8, 76, 8));

        // Inside the entry, before its arrow, as the menu scrolls under its edges.
        static Node Mark() => SchoolLinkMark.Create().At(Anchor.Right, -120, 0).MirroredPlace();

        // The node takes its name from the entry. SignIn is used for two rows, which is why the
        // second is renamed signOut.
        Node Entry(MenuEntry entry, float height, params Node[] content)
        {
            var onwards = Ui.Icon(Ui.RightToLeft ? "left" : "right", 34, Palette.Quiet);
            return Ui.Pressable(
                $"{entry}", Palette.Soft, 0, height, () => menu.OnTapSettingsButton(entry),
                new Node("entry").Fill().Mirrored().With(content).With(onwards.Docked(Anchor.Right, 28)));
        }
    }

    /// <summary>A grown-up must learn that the child's progress is being lost, and until a save succeeds this says so first.</summary>
    private static Node NotSaving() => Ui.Box(Palette.Wrong.Face, 28).Named("notSaving").Sized(0, 150)
        .Do(note => note.Active = Preferences.IsFailing)
        .With(new Node("note").Fill().Mirrored().With(
            Ui.Box(Palette.White, Box.Round).Sized(76, 76).Docked(Anchor.Left, 36).With(Ui.Plain("!", 52, Palette.Wrong.Face)),
            Ui.Text("progress_not_saved", 34, Palette.Wrong.Text).Aligned(TextAlign.Left).Fill(148, 14, 28, 14)));

    private static Node Caption(string key, float size, Color color) =>
        TextLooks.ByGameMode(key, size, color).OneLine().Aligned(TextAlign.Left);
}
