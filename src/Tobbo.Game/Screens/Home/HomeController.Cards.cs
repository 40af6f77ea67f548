/*
 * Decides what a tap on a home card does, given the tutorial's step. Most handlers hand an action
 * to Tap along with the card's focus point, and the activities pass through TapActivity first,
 * which checks the step. The actions leave what the next screen needs in static fields before they
 * load it.
 */
using Tobbo.Game.Content.School;
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Game.Meta.Camp;
using static Tobbo.Game.Content.Accounts.OnBoarding;

namespace Tobbo.Game.Screens.Home;

// Taps on the cards. While the tutorial runs, a card that is not its next step leads to the one that is.
public sealed partial class HomeController
{
    public const string AdventureCard = "adventureBtn";

    public override void OnTapMap(Node card)
    {
        var point = card.Need<FocusPoint>();
        // Until the tutorial is finished only the first map may open, and not even that during the
        // wardrobe step.
        var mayOpen = Tutorial == TutorialState.FINISHED || (point == firstMap && Tutorial != TutorialState.AVATAR);
        // A card out of focus goes through Tap even if it may not open, which relies on Tap to
        // hold back the action there. A focused card that may not open slides to the card with the
        // wardrobe, or to the first map, or stays put if there is none.
        if (mayOpen || point != carousel.FocusedPoint) Tap(carousel, point, () => OnSelectMap(card));
        else SlideTo(carousel, Tutorial == TutorialState.AVATAR ? otherscreensCard.Point : firstMap ?? point);
    }

    public void OnTapAvatar(FocusPoint point) => TapActivity(point, TutorialState.AVATAR, SoundNames.Continue, () =>
    {
        CampController.cameFrom = "Home";
        Director.Load("Avatar");
    });

    public void OnTapCamp(FocusPoint point) => TapActivity(point, TutorialState.FINISHED, SoundNames.Continue, () =>
    {
        CampController.cameFrom = "Home";
        Director.Load("Camp");
    });

    public void OnTrophies(FocusPoint point) => TapActivity(point, TutorialState.FINISHED, SoundNames.TrophyButton, () =>
    {
        TrophiesController.newTrophy = -1;
        Director.Load("Trophies");
    });

    public void OnCollectibles(FocusPoint point) => TapActivity(point, TutorialState.FINISHED, SoundNames.TrophyButton, () =>
    {
        CollectiblesController.lastPieceCollected = null;
        Director.LoadAdditive(CollectiblesController.SceneName);
    });

    /// <summary>Opens the whole class's reports.</summary>
    public void OnCreateLessons(FocusPoint point) => Tap(carousel, point, () =>
    {
        ClassroomManager.instance.currentStudent = null;
        Director.LoadAdditive("ViewReports");
    });

    public void OnStudentsTap(FocusPoint point) => Tap(carousel, point, () => Director.Load("ClassroomView"));

    /// <summary>
    /// Any mode but homework counts as a tap on the lessons card.
    /// </summary>
    public void OnTapInner(int mode) =>
        Tap(carousel, mode == InnerHomeController.Homework ? homeworkBtn : lessonsBtn, () => OpenInner(mode));

    public void OnTapHeader(FocusPoint point) => Tap(headScroller, point, () =>
    {
        // The adventure card only swaps the header for the carousel; any other header card opens
        // the homework.
        if (point.Node.Name == AdventureCard) ShowHeader(false);
        else OpenInner(InnerHomeController.Homework);
    });

    /// <summary>A tap between the buttons of a card.</summary>
    public void OnTapCard(FocusPoint point) => Tap(carousel, point, () => { });

    /// <summary>
    /// Header and carousel are never active together, and the button that belongs with the carousel
    /// follows it.
    /// </summary>
    public void ShowHeader(bool shown) => (headScroller.Node.Active, carousel.Node.Active, headerButton.Active) = (shown, !shown, !shown);

    private static void OpenInner(int mode)
    {
        InnerHomeController.viewMode = mode;
        Director.Load(InnerHomeController.SceneName);
    }

    private void TapActivity(FocusPoint point, TutorialState opensFrom, string sound, Action open)
    {
        // Steps are compared by their order: the wardrobe opens from its own step onwards, the
        // other activities only from FINISHED.
        if (Tutorial >= opensFrom)
        {
            Tap(carousel, point, () =>
            {
                SoundManager.instance.Play(sound);
                // Cleared inside the action, so a tap that opens nothing keeps the current map.
                Profile.currentMapID = NoMap;
                open();
            });
        }
        else if (Tutorial != TutorialState.AVATAR)
        {
            // Not reached during the wardrobe step: the wardrobe is on this same card, so a tap on
            // camp or trophies then does nothing.
            SlideTo(carousel, firstMap ?? point);
        }
    }
}
