using Tobbo.Game.Framework.VonuCore.Windows;
using Tobbo.Game.Gameplay;
using Tobbo.Game.Meta.Camp;
using Tobbo.Game.Screens.Home;

namespace Tobbo.Game.Screens;

/// <summary>Decides what the back key does on each screen.</summary>
public sealed class AndroidBackManager : Manager<AndroidBackManager>
{
    /// <summary>The alert that was opened last; it may be gone by now.</summary>
    public AlertMessage? alertMessage;

    /// <summary>The level screen, which puts itself here when it is created.</summary>
    public GamePlayController? gamePlayController;

    public HomeController? homeController;
    public Node? resolutionMsg;

    public void BackPress()
    {
        if (Director.Loaded is not [.., { Name: var top }]) return;
        switch (top)
        {
            case "Languages" or "CampShop" or "ParentalGate" or "ForParentsSettings" or "PrivacyPolicy":
            case "Video":
            case "Collectibles" when Director.Active.Name != GameplayScene.Name:
                Director.Unload(top);
                break;
            case var _ when alertMessage.Exists():
                alertMessage.Dismiss();
                break;
            case "Map":
                Director.Find<Meta.Map.MapController>()?.OnTapBack();
                break;
            case "Trophies" or "Avatar" or "ViewReports" or "Practice" or "Test":
                Director.Load("Home");
                break;
            case "Camp":
                Director.Load(string.IsNullOrEmpty(CampController.cameFrom) ? "Home" : CampController.cameFrom);
                break;
            case "Home" when homeController.Exists():
                homeController.OnTapXButton();
                break;
            case GameplayScene.Name when gamePlayController.Exists():
                gamePlayController.OnTapXButton();
                break;
            default:
                PressWayOut(Director.Loaded[^1]);
                break;
        }
    }

    /// <summary>
    /// A screen that the table leaves alone, but that shows a way back, a close button or a form's Cancel, takes the key as a press of
    /// that button.
    /// Only a button that a click could reach counts: one under a panel, or still popping in, is not the way out of what is shown.
    /// </summary>
    private static void PressWayOut(Scene top)
    {
        var wayOut = Director.AllNodes()
            .Where(node => node.Scene == top && node.Name is "back" or "close" or "cancel" && node.IsShown)
            .Select(node => node.Get<Button>())
            .LastOrDefault(button => button is { IsRunning: true, Interactable: true }
                && Pointer.TargetAt(button.Node.ScreenRect.Center)?.Node.IsWithin(button.Node) == true);
        wayOut?.Click();
    }

    protected override void OnSetUp()
    {
        resolutionMsg?.Active = false;
        AlertMessage.Opened += Remember;
    }

    protected override void OnTearDown() => AlertMessage.Opened -= Remember;

    protected override void OnUpdate()
    {
        if (Keyboard.BackPressed && !DismissPopup()) BackPress();
    }

    /// <summary>The sound panel and the shell's windows are no scenes, yet lie over them all, so the key is theirs first.</summary>
    private static bool DismissPopup()
    {
        if (WindowManager.instance.GetActiveWindow() is Window window)
        {
            // The window manager sees the key too, and closes the window itself unless the screen has switched that off.
            if (!WindowManager.instance.IsBackButtonEnable) window.CloseWindow();
            return true;
        }
        if (!SoundManager.instance.selectionPanel.Exists()) return false;
        SoundManager.instance.ClosePanel();
        return true;
    }

    private void Remember(AlertMessage alert) => alertMessage = alert;
}
