/*
 * Handles the buttons around the carousel, from the profile and the parents' area to quitting.
 * Quitting first asks a question, and its answer arrives in the same confirmation method that the
 * base class uses for maps.
 */
using Tobbo.Game.Screens.Parents;

namespace Tobbo.Game.Screens.Home;

// The buttons around the carousel.
public sealed partial class HomeController
{
    private const string DeveloperWarning = "Remove Before Production";

    public static void OnTapProfile()
    {
        if (!IsStudent) Director.Load("Profile");
    }

    public static void OnTapParents()
    {
        // A teacher goes straight to the menu; everyone else has to pass the parental gate first.
        if (IsTeacher) OpenMenu();
        else ParentalGateController.Open(OpenMenu);

        static void OpenMenu() => Director.LoadAdditive(ForParentsSettingsController.SceneName);
    }

    public static void OnTapSoundManager() => SoundManager.instance.OpenPanel();

    public static void OnTapDevelopedWithTeachers()
    {
        Log.Error(DeveloperWarning);
        Director.Load("Test");
    }

    public static void OnTapQuillo()
    {
        Log.Error(DeveloperWarning);
        Director.LoadAdditive("Video");
    }

    public void OnTapXButton() => Ask("are_you_sure_quit");

    protected override void OnConfirmed()
    {
        // A target map means that the question was about that map. Without one, the answer is to
        // quit, and the user is saved before the host closes.
        if (targetMapID != NoMap)
        {
            base.OnConfirmed();
            return;
        }
        UserManager.instance.SaveUser(false);
        Stage.Host.Quit();
    }
}
