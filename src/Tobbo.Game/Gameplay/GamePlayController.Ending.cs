using Tobbo.Game.Meta.Map;

namespace Tobbo.Game.Gameplay;

// The three ways out of a level: a win, the last life lost, and a quit. A quit may cut the closing wait of the other two short.
public sealed partial class GamePlayController
{
    private const string MilestonesKey = "user_answered_50";
    private const int AnswersPerMilestone = 50;

    private readonly Dictionary<Problem, (float Time, int Wrong, int Correct)> applied = [];
    private bool resultsRecorded, winBooked;

    public IEnumerable<Wait> OnLevelComplete(float delay)
    {
        Framework.VonuCore.Utils.IncrementPreferencesInt(Framework.VonuCore.Constants.PreferencesKeys.FINISH_GAME);
        SoundManager.instance.Play(SoundNames.LevelComplete, 0.1f);
        RecordResults();
        yield return Wait.Seconds(delay);
        DoExit();
    }

    public IEnumerable<Wait> OnGameOver(float delay)
    {
        RecordResults();
        yield return Wait.Seconds(delay);
        SoundManager.instance.Play(SoundNames.GameOver, 0.1f);
        yield return Wait.Seconds(0.5f);
        DoExit();
    }

    public void OnTapXButton() => AlertMessage.Open(canvasTransform).SetAlert2("", "are_you_sure_quit", "yes", "no");

    public void OnAlertButtonTapHandler(AlertMessage alert, int number)
    {
        if (number == AlertMessage.Positive) DoExit();
    }

    public void DoExit()
    {
        // Nothing may be won or opened between the save and the change of scene.
        StopRoutines();
        RecordResults();
        if (OnMap || LevelManager.instance.countsOffMap) UserManager.instance.SaveUser(true);
        Director.Load(OnMap ? "Map" : LevelManager.instance.returnScene);
    }

    /// <summary>Adds to the profile's mastery what has not been added yet: a level may go on after its window was minimised.</summary>
    public void ApplyStats()
    {
        foreach (var problem in actionItems.OfType<Problem>())
        {
            var (time, wrong, correct) = applied.GetValueOrDefault(problem);
            var now = applied[problem] = (problem.TimeSpent, problem.TotalWrongAnswers, problem.TotalCorrectAnswers);
            Profile.ApplyUnitMasteries([new(problem.SubtopicCode, now.Time - time, now.Wrong - wrong, now.Correct - correct)]);
        }
    }

    /// <summary>Announces one milestone at most, however many the total has passed.</summary>
    public static void CheckIfAchievementUnlocked()
    {
        var next = Preferences.GetInt(MilestonesKey) + 1;
        if (next > Profile.GetTotalUnitMastery().correct / AnswersPerMilestone) return;
        Preferences.SetInt(MilestonesKey, next);
        Preferences.Save();
        AchievementUnlockedEvent?.Invoke(next);
    }

    /// <summary>A prize is booked a moment after its tap, and a level that is won before that would keep it for ever.</summary>
    private bool IsDoneAndPaid(ActionItem item) => item.IsCompleted() && item.GetActionItemType() switch
    {
        ActionItemType.Collectible => levelModel.mapLevelModel.GetCollectible(item.actionItemModel.ID) is null,
        ActionItemType.Treasure => levelModel.mapLevelModel.GetTreasure(item.actionItemModel.ID) is null,
        _ => true,
    };

    private void BookWin()
    {
        if (winBooked) return;
        winBooked = true;
        PlayedMap.currentLevel++;
        Profile.starsCount++;
        MapController.levelFinnished = true;

        // The tutorial's next steps need the camp and a chest, and a lesson map has neither.
        var onBoarding = UserManager.instance.currentUserModel!.onBoarding;
        if (onBoarding.tutorialState == OnBoarding.TutorialState.PLAY_FIRST_LEVEL && PlayedMap.mapCardType == MapModel.MapCardType.NORMAL)
        {
            onBoarding.tutorialState = OnBoarding.TutorialState.BUY_IN_CAMP;
        }
    }

    private void RecordResults()
    {
        RecordResultsSoFar();
        resultsRecorded = true;
    }

    private void RecordResultsSoFar()
    {
        if (resultsRecorded) return;
        if (!OnMap)
        {
            if (LevelManager.instance.countsOffMap) ApplyStats();
            return;
        }
        ApplyStats();
        CheckIfAchievementUnlocked();

        // With nothing left to do the level is won, even if the child leaves while the last chest is still paying out.
        if (IsCompleted() || Array.TrueForAll(actionItems, IsDoneAndPaid)) BookWin();
    }
}
