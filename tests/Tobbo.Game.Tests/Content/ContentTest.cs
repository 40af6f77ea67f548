using Tobbo.Workshop;

namespace Tobbo.Game.Tests.Content;

/// <summary>A run of the content managers alone, on the shipped content and an empty store. An error in the log fails the test.</summary>
public abstract class ContentTest : IDisposable
{
    protected ContentTest()
    {
        SavedData.Open(null, new Deployment());
        ContentManagers.Start(Host);
    }

    protected WindowlessHost Host { get; } = new();

    protected static UserManager Users => UserManager.instance;

    protected static ProfileModel Profile => Users.currentUserModel!.GetCurrentProfile()!;

    protected static string Stored => Preferences.GetString(UserManager.UserDataKey);

    public virtual void Dispose()
    {
        Host.Dispose();
        SavedData.Close();
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Errors);
    }

    /// <summary>Starts the game anew and prepares the account, from this stored text if one is given.</summary>
    protected void Restart(string? stored = null, Grade? edition = null)
    {
        if (stored is not null) Preferences.SetString(UserManager.UserDataKey, stored);
        ContentManagers.Start(Host, edition);
        Users.PrepareUser();
    }

    /// <summary>Leaves the game minimised for so long.</summary>
    protected void Leave(int minutes)
    {
        Host.Send(new InputEvent.Paused(true));
        Host.Step();
        Host.UtcNow += TimeSpan.FromMinutes(minutes);
        Host.Send(new InputEvent.Paused(false));
        Host.Pass(0.5f);
    }

    /// <summary>The errors logged so far, which the test expected.</summary>
    protected List<string> TakeErrors()
    {
        var messages = Host.Errors.ConvertAll(error => error.Message);
        Host.Errors.Clear();
        return messages;
    }
}
