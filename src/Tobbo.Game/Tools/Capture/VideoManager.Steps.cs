using Tobbo.Game.Gameplay;
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Game.Generation;

namespace Tobbo.Game.Tools.Capture;

// The moves that both tours are written in.
public sealed partial class VideoManager
{
    private const float FlashAlpha = 80 / 255f;

    private static UserModel Account => UserManager.instance.currentUserModel!;

    private static IEnumerable<Wait> Settle(float seconds) => [Wait.EndOfFrame, Wait.Seconds(seconds)];

    /// <summary>Draws a level of that subtopic, sized like the map's current one.</summary>
    /// <param name="fits">Judges how many questions come before the first prize; at least two, unless given.</param>
    private static void Generate(string code, MapModel map, bool resetStars = true, Func<int, bool>? fits = null)
    {
        var level = map.GetCurrentMapLevel();
        if (resetStars) level.starsCollected = 0;
        Draws.Redraw(Draw, fits ?? (questions => questions >= 2));
        LevelManager.instance.loadGaneratedModel = true;
        TipManager.instance.SetLevelTipData(code);

        int Draw()
        {
            LevelManager.instance.GanerateLevelModel(code, level, LevelManager.Mode.Map);
            var items = LevelManager.instance.ganeratedModel.action_items;
            return items.TakeWhile(item => item.type == ActionItemType.Problem).Sum(problem => problem.unsolvedQuestions);
        }
    }

    private static IEnumerable<Wait> OpenLevel()
    {
        Director.Load(GameplayScene.Name);
        yield return Wait.Seconds(0.01f);
        AnimationUtils.AnimateFade(darkFade!, FlashAlpha, 0, 0, 0.3f);
    }

    private static IEnumerable<Wait> TapAnswer(float pause, Action? beforeTap = null)
    {
        yield return Wait.Until(() => answer1.Exists());
        foreach (var wait in Settle(pause)) yield return wait;

        // A card learns its place only once the panel has risen, which can take a few frames longer than the pause.
        yield return Wait.Until(() => answer1!.isAnswerEnabled);
        yield return Wait.Frame;
        beforeTap?.Invoke();
        answer1!.OnAnswerTapped();
        answer1 = null;
    }

    /// <summary>Answers the fixed question <paramref name="first"/> and the one after it.</summary>
    private static IEnumerable<Wait> TapTwoAnswers(int first = 0)
    {
        question = first;
        return TapAnswer(0.5f, () => question = first + 1).Concat(TapAnswer(1));
    }

    private static IEnumerable<Wait> PlayTwoQuestions(string code, MapModel map)
    {
        Generate(code, map);
        return OpenLevel().Concat(TapTwoAnswers());
    }

    private static IEnumerable<Wait> BrowseHome(params int[] cards)
    {
        (homeController, answer1, mapCards) = (null, null, []);
        Director.Load("Home");
        yield return Wait.Until(() => homeController.Exists());
        foreach (var wait in Settle(1)) yield return wait;
        foreach (var card in cards)
        {
            homeController!.OnTapMap(mapCards[card]);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Shows the finished first map, and then its trophy landing on the shelf.</summary>
    private static IEnumerable<Wait> WinTrophy(float secondsOnShelf)
    {
        Director.Load("Map");
        yield return Wait.Seconds(2);
        (scrollRect, TrophiesController.newTrophy) = (null, 0);
        Director.Load("Trophies");
        yield return Wait.Seconds(secondsOnShelf);
    }

    /// <summary>Scrolls the next list that a screen hands over, from where it stands unless told otherwise.</summary>
    private IEnumerable<Wait> Scroll(float to, float seconds, float? from = null)
    {
        yield return Wait.Until(() => scrollRect.Exists());
        yield return Wait.EndOfFrame;
        Node.TweenValue(from ?? scrollRect!.NormalizedPosition, to, seconds, OnUpdateScrollRect).Eased(Ease.Linear);
    }

    /// <summary>Lets the last answer land, and then travels along the second map from a third of its way.</summary>
    private IEnumerable<Wait> TravelMap(ProfileModel child)
    {
        var map = child.GetMap(1)!;
        (child.currentMapID, map.currentLevel, scrollRect) = (map.ID, map.totalLevels / 3, null);
        yield return Wait.Seconds(1.5f);
        Director.Load("Map");
        foreach (var wait in Scroll(0.7f, 5)) yield return wait;
        child.Dress(7, 12, 21, 36, 41);
        yield return Wait.Seconds(1);
    }

    /// <summary>Runs the moves of a script one after the other; the script itself goes on only when a move has ended.</summary>
    private static IEnumerable<Wait> Perform(IEnumerable<IEnumerable<Wait>> script) => script.SelectMany(move => move);

    private static IEnumerable<Wait> Pause(float seconds) => [Wait.Seconds(seconds)];

    private static IEnumerable<Wait> Await(Func<bool> condition) => [Wait.Until(condition), Wait.EndOfFrame];

    private IEnumerable<Wait> SetLanguage(int index)
    {
        var localization = LocalizationManager.instance;
        var country = localization.supportedCountries.Keys.First(countries[index].Equals);
        localization.SetLanguage(country, localization.FindLaungaugesBySystem(languages[index])[0]);
        return [Wait.EndOfFrame];
    }
}
