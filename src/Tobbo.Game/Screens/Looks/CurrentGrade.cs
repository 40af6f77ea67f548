using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Screens.Looks;

/// <summary>The grade that screens dress for: the playing child's, or the edition's while there is no account.</summary>
public static class CurrentGrade
{
    public static ProfileModel? Profile => UserManager.instance?.currentUserModel?.GetCurrentProfile();

    public static Grade Value => Profile?.grade ?? SettingsGradeManager.currentVersion.grade;

    public static Tone Accent => Palette.Accent(Value);

    /// <summary>The folder name of the grade's world under "Art".</summary>
    public static string ThemePrefix => WorldArt.Of(Value).Prefix;

    /// <summary>One entry for each grade, kindergarten first, as the look components want their lists.</summary>
    public static T[] Each<T>(Func<Grade, T> pick) => [.. Enum.GetValues<Grade>().Select(pick)];
}
