namespace Tobbo.Game.Screens.SignIn;

/// <summary>The class-code panel. The service has no way to test a code, so it never signs anybody in.</summary>
public sealed class LoginController : Component
{
    public const string SceneName = "ClassCode";

    private const float FadeSeconds = 0.2f;

    public Node selectUserScreen = null!, classcodeScreen = null!, passwordScreen = null!;

    /// <summary>A dot for each digit, seen once it is entered.</summary>
    public Node[] entered = [];

    public int currentIndex;
    public int[] enteredCode = [];

    public void OnUserClicked()
    {
        (selectUserScreen.Active, classcodeScreen.Active) = (false, true);
        (currentIndex, enteredCode) = (0, new int[entered.Length]);
        foreach (var slot in entered) AnimationUtils.AnimateFade(slot, 1, 0, 0, FadeSeconds);
    }

    public void EnterNumber(int number)
    {
        if (currentIndex >= enteredCode.Length) return;
        var slot = entered[currentIndex];
        slot.StopTweens();
        slot.Alpha = 1;
        AnimationUtils.AnimatePopIn(slot, 0, 0.4f, 0, 1);
        enteredCode[currentIndex++] = number;

        var complete = currentIndex == entered.Length;
        SoundManager.instance.Play(complete ? SoundNames.GatePassed : SoundNames.Digit);
        (classcodeScreen.Active, passwordScreen.Active) = (!complete, complete);
    }

    public void DeleteNumber()
    {
        if (currentIndex < 1) return;
        enteredCode[--currentIndex] = 0;
        AnimationUtils.AnimateFade(entered[currentIndex], 1, 0, 0, FadeSeconds);
    }

    /// <summary>Goes home as whoever was playing before. While start-up is waiting for a real sign-in, it only closes.</summary>
    public void Login()
    {
        if (UserManager.instance.currentUserModel is null || Director.IsLoaded("Loading")) OnClickClose();
        else Director.Load("Home");
    }

    public void OnClickClose() => Director.Unload(SceneName);
}
