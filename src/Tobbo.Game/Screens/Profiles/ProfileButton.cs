/*
 * Makes the cards of the profile screen. For and ForAdding both start from Blank, which builds the
 * nodes and fills the component's fields, and then set texts and pictures. A tap goes out through
 * the static event OnTapProfileHandler with the button itself, and ProfileController decides what
 * it means. The grade colours do not sync on creation, so ProfileController applies them after it
 * has filled the grid.
 */
using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Screens.Profiles;

/// <summary>A child's card on the profile screen, or the card that adds one.</summary>
public sealed class ProfileButton : Component
{
    /// <summary>
    /// Lies outside the ids that new profiles get, which start at 1, so a listener can tell this
    /// card by its id alone.
    /// </summary>
    public const int AddID = -1;

    public static readonly Vector2 Size = new(380, 350);

    private const string UiAtlas = "Art/Profiles/profiles_ui/";

    public Picture profileBaseImage = null!;
    public Picture profileTopImage = null!;
    public Picture fadeImage = null!;
    public Label nameText = null!;
    public Label gradeText = null!;
    public Node editIcon = null!;
    public int profileID;

    /// <summary>
    /// The event is static and outlives a screen, so a reset has to drop its handlers.
    /// </summary>
    static ProfileButton() => Statics.OnReset(() => OnTapProfileHandler = null);

    public delegate void OnTapProfile(ProfileButton button);

    public static event OnTapProfile? OnTapProfileHandler;

    public static ProfileButton For(ProfileModel profile)
    {
        var button = Blank($"profile{profile.profileID}", profile.profileID);
        button.nameText.Node.Need<LocalizedRichText>().ChangeTextProfileName(profile.ProfileNameFixed);
        // A classroom's name takes the place of the grade; the grade's key is used only when that
        // name is empty.
        if (profile.classroom.name != "") button.gradeText.SetName(LocalizedTextExtension.Shortened(profile.classroom.name.Translated()));
        else button.gradeText.SetKey(GradeKey(profile.grade));
        button.profileTopImage.Sprite = ProfilePictures.Load(profile.profilePicture);
        return button;
    }

    public static ProfileButton ForAdding()
    {
        var button = Blank("addProfile", AddID);
        button.nameText.SetKey("add_profile");
        button.nameText.Node.Y -= 20;
        // Blank stores the portrait's disc in fadeImage. Hiding it leaves the ring, which gets its
        // own sprite next, and the plus.
        button.gradeText.Node.Active = button.fadeImage.Node.Active = false;
        button.profileBaseImage.Sprite = Sprites.Need(UiAtlas + "profilePictureAdd");
        button.profileTopImage.Sprite = Sprites.Need(UiAtlas + "profilePlus");
        button.profileTopImage.Node.Add(Accented<ImageColorByGrade>(accent => accent.Face));
        return button;
    }

    /// <summary>
    /// First grade and any value not listed share the default, so the label always gets a key.
    /// </summary>
    public static string GradeKey(Grade grade) =>
        grade switch { Grade.Second => "2nd_grade_math", Grade.Third => "3rd_grade_math", _ => "1st_grade_math" };

    /// <summary>A round frame of that size with a place for a picture in it.</summary>
    public static Node Portrait(float size, out Picture ring, out Picture disc, out Picture picture)
    {
        // Ring and disc share one sprite, and the smaller disc lies on the ring, so only a rim of
        // the ring shows. At size 196 the rim is 196 * 0.045 = 8.82 wide and the picture 137.2.
        var empty = Sprites.Need(UiAtlas + "profilePictureEmpty");
        (ring, disc) = (new Picture(empty), new Picture(empty));
        return new Node("portrait").Sized(size, size).With(ring, Accented<ImageColorByGrade>(accent => accent.Face)).With(
            new Node("disc").Fill(size * 0.045f).With(disc, Accented<ImageColorByGrade>(accent => accent.Face.Lighter(0.85f))),
            Ui.Image((Sprite?)null, size * 0.7f, size * 0.7f).Having(out picture));
    }

    public void OnTap() => OnTapProfileHandler?.Invoke(this);

    // The screen says which grade: the current one may change while it is open.
    private static T Accented<T>(Func<Tone, Color> shade) where T : ColorByGrade, new() =>
        new() { gradeColors = CurrentGrade.Each(grade => shade(Palette.Accent(grade))), syncOnCreate = false };

    /// <summary>
    /// The component is made before its node, because the pressable needs OnTap and the out
    /// arguments need its fields. The closing With attaches it, and callers rely on that when they
    /// read button.Node.
    /// </summary>
    private static ProfileButton Blank(string name, int profileID)
    {
        var button = new ProfileButton { profileID = profileID };
        Ui.Pressable(name, Palette.Paper, Size.X, Size.Y, button.OnTap,
            Portrait(196, out button.profileBaseImage, out button.fadeImage, out button.profileTopImage).Docked(Anchor.Top, 0, 22),
            Ui.Text("", 50, Palette.Ink).OneLine().Sized(340, 66).Docked(Anchor.Bottom, 0, 54).Having(out button.nameText),
            Ui.Text("", 32, Palette.Quiet).OneLine().Sized(340, 44).Docked(Anchor.Bottom, 0, 14).Having(out button.gradeText)
                .With(Accented<TextVertexColorByGrade>(accent => accent.Edge)),
            Ui.Box(Palette.Reward.Face, Box.Round).Sized(76, 76).Docked(Anchor.TopRight, 16, 16).Hidden().As(out button.editIcon)
                .With(Ui.Icon("pencil", 42, Palette.Ink))).With(button);
        return button;
    }
}
