using Tobbo.Game.Content.Accounts;
using Tobbo.Game.Framework.VonuCore;

namespace Tobbo.Game.Content;

/// <summary>The build grade's content and the default accounts, as read from the packaged files.</summary>
internal sealed record StartupContent(Grade Grade, GameData? GameData, User[] Accounts);

/// <summary>
/// Reads the content that the start-up managers hold, once, and hands it to them at one point. Without a window it is read on the
/// spot and handed over at once. Beside a window it is read on other threads while the logo plays, which needs none of it, and
/// handed over in the first frame after all of it is read; the loading screen waits for that before it touches the account.
/// </summary>
public static class ReadAhead
{
    static ReadAhead() => Statics.OnReset(() => IsHandedOver = false);

    /// <summary>Whether the managers hold the content. Until then nothing may read or change it.</summary>
    public static bool IsHandedOver { get; private set; }

    /// <summary>Run by the last of the managers that hold the content, as it is made.</summary>
    public static IEnumerable<Wait> HandOver(DataManager data, UserManager users)
    {
        var grade = SettingsGradeManager.currentVersion.grade;
        var content = Chore<GameData?>.Later(() => DataManager.Read<GameData>(DataManager.gameDataPath + (int)grade));
        var accounts = Chore<User[]>.Later(User.LoadAll);

        // The levels go straight to the manager, which reads them in its own way; nothing looks at them before the hand-over.
        var levels = Chore<bool>.Later(() =>
        {
            data.LoadLevelData();
            return true;
        });
        if (!(content.IsDone && accounts.IsDone && levels.IsDone))
        {
            // Begun while the managers are made, the readings would only slow them down: the code that reads a kind of record is set
            // up once for all threads, and two threads setting up such code side by side wait on each other. The logo is built in
            // the frame after the managers, and drawn at the end of that frame.
            yield return Wait.Until(() => Director.IsLoaded(Constants.ScenesNames.CompanySplash));
            yield return Wait.Frame;
            content.Start();
            accounts.Start();
            levels.Start();
            yield return Wait.Until(() => content.IsDone && accounts.IsDone && levels.IsDone);
        }

        var read = new StartupContent(grade, content.Value, accounts.Value);
        data.Take(read);
        users.Take(read);
        IsHandedOver = true;
    }
}
