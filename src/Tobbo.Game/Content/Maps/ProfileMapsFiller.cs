namespace Tobbo.Game.Content.Maps;

/// <summary>
/// The authored maps of one grade. Saves name a map by its place in the list and a level by its number, so reordering either
/// moves children's progress.
/// </summary>
public sealed class ProfileMapsFiller
{
    public Grade grade;
    public List<MapFillData> maps = [new()];

    public static string PathOf(Grade grade) => $"data/Maps{(int)grade}";

    public static ProfileMapsFiller Load(Grade grade) =>
        Json.Read<ProfileMapsFiller>(
            Resources.Text(PathOf(grade)) ?? throw new InvalidOperationException($"{PathOf(grade)} is missing."), $"{PathOf(grade)}.json");
}
