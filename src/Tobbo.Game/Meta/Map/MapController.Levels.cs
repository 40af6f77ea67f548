using Tobbo.Game.Gameplay;
using static Tobbo.Game.Content.Accounts.OnBoarding;
using SectionType = Tobbo.Game.Content.Maps.MapSectionModel.Type;

namespace Tobbo.Game.Meta.Map;

// A tap on a level: has it built as its section says, and opens it.
public sealed partial class MapController
{
    public void OnTapLevel(LevelButton levelButton)
    {
        // The tutorial's hand is elsewhere. A lesson map has no camp to point at, so there the levels stay open.
        if (Tutorial == TutorialState.AVATAR || (Tutorial == TutorialState.BUY_IN_CAMP && !IsLesson)) return;

        if (levelButton.LevelState == LevelState.Currently)
        {
            SoundManager.instance.Play(SoundNames.OpenLevel);
            TipManager.instance.SetLevelTipData(PrepareLevel(levelButton.Level));
            Director.Load(GameplayScene.Name);
            return;
        }

        Log.Info(levelButton.LevelState == LevelState.Completed ? "We already played this level" : "One day we'll get there");
        SoundManager.instance.Play(SoundNames.Locked, 0.6f);
        if (needToShowCurrentLevel) ScrollerZoomToLevel(currentLevelButton, true);
        needToShowCurrentLevel = true;
    }

    private static void LogFill(string kind, bool isNew)
    {
        Log.Info(kind);
        Log.Info(isNew ? "First time - Generated new levels" : "levels already exists");
    }

    /// <summary>Gives the subtopic whose tip goes with the level.</summary>
    private string PrepareLevel(int level)
    {
        const LevelManager.Mode mode = LevelManager.Mode.Map;
        var (levels, section, model) = (LevelManager.instance, mapModel.GetCurrentMapSection(level, false), mapModel.GetCurrentMapLevel());
        var subtopic = section.subtopicID;
        switch (section.mapSectionType)
        {
            case SectionType.Constant:
                // Nothing is built, so nothing else would undo the mode that a practice level left behind.
                (levels.fixedLevelToOpen, levels.LevelMode) = (level - 1, mode);
                break;
            case SectionType.Personalize:
                LogFill("Personalize", mapModel.FillPersonalizedMapSectionIfNeeded(level));
                subtopic = section.PersonlizeSubtopics[level - section.start - 1];
                Log.Info($"PLAYING personalizedSubtopicID {subtopic}");
                model.problemsConfigurationIndex = Dice.Shared.Pick(section.possibleConfigsForSubtopics[subtopic]);
                levels.GanerateLevelModel(subtopic, model, mode);
                break;
            case SectionType.Recap:
                LogFill("Practicing", mapModel.FillRecapdMapSectionIfNeeded(level));
                Log.Info("PLAYING recap");
                levels.GaneratePracticeLevelModel(section.PersonlizeSubtopics, model, mode, section.possibleConfigsForSubtopics);
                break;
            default:
                levels.GanerateLevelModel(subtopic, model, mode);
                break;
        }

        levels.loadGaneratedModel = section.mapSectionType != SectionType.Constant;
        return subtopic;
    }
}
