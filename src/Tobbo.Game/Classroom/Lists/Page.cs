using Tobbo.Game.Content.Utilities;

namespace Tobbo.Game.Classroom.Lists;

/// <summary>What the list screens share: a band with the way out and a title, and a centred page beneath it.</summary>
public static class Page
{
    public const float BandHeight = 160, Gap = 28;

    private const float WidestPage = 1760;

    public static float Width => Math.Min(WidestPage, Screen.Width - 2 * Ui.Margin);

    /// <summary>The colour of the active child's grade.</summary>
    public static Tone Accent =>
        Palette.Accent(UserManager.instance.currentUserModel?.GetCurrentProfile()?.grade ?? SettingsGradeManager.currentVersion.grade);

    /// <summary>The band across the top, with its title next to the back button.</summary>
    public static Node Band(string titleKey, Action onBack, out Label title)
    {
        var band = Ui.Slab(Accent, 0, BandHeight, 0, 10).Named("band").Docked(Anchor.Top).FillWidth().With(new Blocker());
        title = Ui.Text(titleKey, 64, Palette.White).Named("title").OneLine().Aligned(TextAlign.Left).Need<Label>();
        return band.With(
            Ui.BackButton(onBack, top: 14),
            title.Node.Sized(560, 100).Docked(Anchor.TopLeft, Ui.Margin + Ui.Touch + 32, 24).MirroredPlace());
    }

    /// <summary>A list of blocks that scrolls between <paramref name="top"/> and <paramref name="bottom"/>.</summary>
    public static Node List(out ScrollView scroller, float top = BandHeight, float bottom = 0, float widest = WidestPage)
    {
        // The list's gutter lies outside the page, so that the blocks stay centred.
        var side = (Screen.Width - Math.Min(Width, widest)) / 2;
        var list = Ui.List(Gap, out var content).Fill(side, top, side - ScrollBar.Gutter, bottom).MirroredPlace().Having(out scroller);
        content.Need<Column>().Padding = new(0, Gap, 0, Gap);
        return list;
    }

    /// <summary>A pupil's picture is named by the service, so the name is kept from leaving its folder.</summary>
    public static Sprite PictureOf(ProfileModel profile) =>
        Sprites.Load("Art/Profiles/profiles_images/" + profile.profilePicture.GetAlphanumeric(space: false))
        ?? Sprites.Need("Art/School/pupils");

    /// <summary>A line where a block has no rows to show.</summary>
    public static Node Remark(string key) => Ui.Text(key, 40, Palette.Quiet).Sized(0, 130);
}
