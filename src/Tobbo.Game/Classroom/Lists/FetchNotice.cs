using Tobbo.Game.Content.School;

namespace Tobbo.Game.Classroom.Lists;

/// <summary>
/// What a teacher is told of the class's last fetch, wherever its figures are shown: how long ago the list came, and a red mark while
/// the last try has failed, over the list that came before or in place of one that never came.
/// </summary>
public sealed class FetchNotice : Component
{
    /// <summary>When the list came; hidden until one has.</summary>
    public Label fetchedText = null!;

    /// <summary>The words where there is no class to show, if the screen has such a place.</summary>
    public Label? waitingText;

    public List<RequestSign> signs = [];

    private (int? Minutes, bool Failed)? shown;

    private static ClassroomManager Class => ClassroomManager.instance;

    /// <summary>Whether no list has come yet, be one on its way or the last try for one failed.</summary>
    public static bool NoneCame => Class.lastFetched is null;

    /// <summary>The school, with the mark on its corner, above the words that stand in for a class.</summary>
    public static Node Panel(out Label words, out RequestSign sign) => Ui.Panel(900, 520).At(0, -Page.BandHeight / 2).With(
        Ui.Image("Art/School/school", 240, 240).Docked(Anchor.Top, 0, 60).With(RequestSign.Create(out sign)),
        Ui.Text("no_students_yet", 48, Palette.Quiet).Sized(780, 130).Docked(Anchor.Bottom, 0, 60).Having(out words));

    protected override void OnStart() => Show();

    protected override void OnUpdate() => Show();

    private static int? MinutesSinceFetch() =>
        Class.lastFetched is { } fetched ? (int)Math.Max(0, (Clock.UtcNow - fetched).TotalMinutes) : null;

    private void Show()
    {
        (int? Minutes, bool Failed) now = (MinutesSinceFetch(), Class.fetchFailed);
        if (now == shown) return;
        shown = now;
        fetchedText.Node.Active = now.Minutes is not null;
        if (now.Minutes is { } minutes) fetchedText.SetKey(minutes == 0 ? "class_fetched_now" : "class_fetched_minutes", minutes);
        waitingText?.SetKey(now.Failed ? "class_not_fetched" : "no_students_yet");
        foreach (var sign in signs)
        {
            if (!now.Failed) sign.Clear();
            else if (!sign.HasFailed) sign.Fail();
        }
    }
}
