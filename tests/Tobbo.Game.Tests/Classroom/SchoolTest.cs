using Tobbo.Game.Classroom.Lists;
using Tobbo.Workshop.Playing;
using Tobbo.Workshop.School;

namespace Tobbo.Game.Tests.Classroom;

/// <summary>The real game, set up to talk to a stand-in that holds a sample class.</summary>
public abstract class SchoolTest : IDisposable
{
    protected const string Password = "sums & stars=1+1";

    protected StandInServer Server { get; } = new();

    protected Player Player { get; private set; } = null!;

    protected Deployment School => new() { school = true, schoolAddress = Server.Address };

    protected static string Stored => Preferences.GetString(UserManager.UserDataKey);

    public virtual void Dispose()
    {
        Player?.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>What a tree shows, in tree order.</summary>
    protected static string[] Texts(Node node) =>
        [.. node.AllBelow<Label>().Where(label => label.Node.IsShown && label.Text != "").Select(label => label.Text)];

    /// <summary>Leaves the computer in use, and switches on another.</summary>
    protected void Start(Deployment settings, string? folder = null)
    {
        Player?.Dispose();
        Player = new Player(new Launch { Settings = settings, DataFolder = folder });
    }

    protected void StartAsFamily(Grade grade = Grade.First, Deployment? settings = null) =>
        Player = Player.WithAccount(new Launch { Grade = grade, Settings = settings ?? new() });

    protected SampleClass Enrol(int pupils = 5, int homework = 0)
    {
        var sample = new SampleClass(Grade.First, pupils, homework);
        sample.EnrolAt(Server, Password);
        return sample;
    }

    protected void Fill(string field, string text)
    {
        Player.Press(field);
        Player.Send(new InputEvent.KeyPressed(Key.A, KeyModifiers.Command));
        Player.Type(text);
    }

    protected void Submit(string user, string password = Password)
    {
        Player.WaitForScene("SignIn");
        Fill("email", user);
        Fill("password", password);
        Player.Press("submit");
    }

    protected void SignIn(string user)
    {
        Submit(user);
        Player.WaitForScene("Home");
        Settle();
    }

    /// <summary>Waits until every request has been answered and acted on.</summary>
    protected void Settle()
    {
        do
        {
            Assert.True(SpinWait.SpinUntil(() => !WebCall.AnyPending, TimeSpan.FromSeconds(30)));
            Player.Step(3);
        }
        while (WebCall.AnyPending);
    }

    /// <summary>Opens a scene and lets it fill itself.</summary>
    protected void Open(string scene)
    {
        Player.Open(scene);
        Player.Step(2);
    }

    protected SubTopicView Row(string name) => Player.Find(name)!.Need<SubTopicView>();

    /// <summary>Presses a control of a list; the press turns the wheel until it is in view.</summary>
    protected void PressInList(Node node) => Player.Press(node);

    protected void NameLesson(string button, string name)
    {
        Player.Press(button);
        Player.Pass(0.8f);
        Player.Type(name);
        Player.Send(new InputEvent.KeyPressed(Key.Enter));
    }
}
