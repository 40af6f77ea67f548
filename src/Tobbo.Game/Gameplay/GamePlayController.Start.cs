/*
 * PlaceItems runs during OnCreate, turning the level's models into items and reporting the gaps
 * that the scenery fills. OnStart then writes the title plate, starts its slide in and out, gives
 * the tips their speaker and calls OnLevelStart. That resets the lives and has the mascot greet
 * the player, and OnLevelStartEnded waits out the greeting before it shows a tip or starts the
 * walk. Either way control ends in OnTobboLookForActionItem, which picks the first item, so the
 * items must exist by then.
 */
using Tobbo.Game.Gameplay.Hud;

namespace Tobbo.Game.Gameplay;

// Lines the items up along the path, names the level and sets the mascot off.
public sealed partial class GamePlayController
{
    /// <summary>The lines that problems, and pieces and chests, stand on.</summary>
    public const float PROBLEM_Y = -2.8f, COLLECTING_ITEM_Y = -3.8f;

    private const float TitleStay = 6;

    public void OnLevelStart()
    {
        levelLivesCount = Lives;
        SyncView();
        tobbo.BringToFront();
        foreach (var (i, life) in livesImages.Index()) AnimationUtils.AnimatePopIn(life, 1 + 0.5f * i, 0.4f, 0, life.Scale.X);
        // SayDialogue's result serves as the delay, so the walk waits for the greeting; in video
        // mode there is no greeting and no delay.
        if (VideoManager.VideoActive) Run(OnLevelStartEnded(0));
        else Run(OnLevelStartEnded(tobboDialogueController.SayDialogue(Dialogue.DialogueCatagory.StartOfLevel, stopWalking: true)));
    }

    public IEnumerable<Wait> OnLevelStartEnded(float delay)
    {
        yield return Wait.Seconds(delay);
        // With a tip due, the walk starts only through the callback handed over here.
        if (TipManager.instance.ShouldDisplayTip()) Run(BackToGameAfterTip(0, OnTobboLookForActionItem));
        else OnTobboLookForActionItem();
    }

    public IEnumerable<Wait> MoveTitle(Vector2 startLocalPos)
    {
        // The plate hangs where a tall board has its caption, and says the same.
        Node[] captions = [.. actionItems.OfType<Problem>().Select(problem => problem.title?.Node.Parent).OfType<Node>()];
        foreach (var caption in captions) caption.Alpha = 0;

        // The plate's height is read after this pause, by when AdjustTitleHolderSize can have
        // grown it for a subtitle of several lines.
        yield return Wait.Seconds(0.1f);
        // Keeps the top edge at 730 whatever the height: a plate 166 high is centred at 647.
        AnimationUtils.AnimateMoveToLocal(mapLevelTitleObj, new Vector2(0, 730 - mapLevelTitleObj.Height / 2), 0.5f);

        // Its leaving is arranged now, since by then the mascot is walking.
        mapLevelTitleObj.MoveTo(startLocalPos + new Vector2(0, mapLevelTitleObj.Height / 2), 0.5f).Eased(Ease.OutCubic).Delayed(TitleStay);
        // The slide out ends at TitleStay + 0.5, so the plate goes just after it; captions begin
        // to return while it is still leaving.
        mapLevelTitleObj.Destroy(TitleStay + 0.52f);
        foreach (var caption in captions) caption.FadeTo(1, 0.3f).Delayed(TitleStay + 0.2f);
    }

    protected override void OnStart()
    {
        balance.Node.Active = OnMap;
        var plate = mapLevelTitleObj.Need<MapLevelTitle>();
        WriteTitle(plate);
        // Must follow WriteTitle: it measures the subtitle set there, and skips the plate if a
        // practice subtitle has already centred its text.
        plate.Run(plate.AdjustTitleHolderSize());
        Run(MoveTitle(mapLevelTitleObj.Position));
        TipManager.instance.SetCharacter(tobboDialogueController, talkBubble);
        OnLevelStart();
    }

    private void WriteTitle(MapLevelTitle plate)
    {
        var tips = TipManager.instance;
        var level = levelModel.mapLevelModel;
        // Off the map there is no section, which leaves the index below at -1 and the
        // configuration subtitle empty.
        var section = OnMap ? PlayedMap.GetCurrentMapSection(level.levelNumber, false) : null;
        if (tips.practicing || section?.mapSectionType == MapSectionModel.Type.Recap)
        {
            (plate.SubTitle, plate.Color) = (MapLevelTitle.Practicing, MapLevelTitle.PracticingColor);
            return;
        }

        plate.Title = Subtopic.GetTopic(tips.subtopicID)?.title ?? "";
        if (Subtopic.GetSubtopic(tips.subtopicID) is not { } subtopic) return;

        var personal = section?.mapSectionType == MapSectionModel.Type.Personalize;
        // A personalized section takes the configuration from the level itself, others from the
        // section. A missing or out-of-range index finds nothing and leaves just the subtopic's
        // title.
        var index = personal ? level.problemsConfigurationIndex : section?.configurationIndex;
        var configSubtitle = subtopic.topic_configurations.ElementAtOrDefault(index ?? -1)?.subtitle ?? "";
        // The joined form lets the plate be sized for the longer text; FadeSubtites then shows the
        // two in turn.
        plate.SubTitle = configSubtitle == "" ? subtopic.title : $"{subtopic.title}|{configSubtitle}";
        plate.FadeSubtites(subtopic.title, configSubtitle);
    }

    /// <summary>Makes the level's items, and gives the gaps between them.</summary>
    private List<(float From, float To)> PlaceItems()
    {
        var items = new List<ActionItem>();
        var gaps = new List<(float, float)>();
        // x is the left edge of the next item. From 17, an item 10 wide is centred at 22 and moves
        // x to 41 with a margin of 14, so the next item records the gap 27 to 41.
        var x = levelStart.X;
        // Items without a template come back as null and are dropped here, so they leave no hole
        // in the row.
        foreach (var item in levelModel.action_items.Select(MakeItem).OfType<ActionItem>())
        {
            if (items.Count > 0) gaps.Add((x - actionItemsMargin, x));
            var visual = item.visual.Node;
            var (baseLine, order) = item is Problem ? (PROBLEM_Y, 0) : (COLLECTING_ITEM_Y, 2);
            // Half the scaled height is added so that the item's bottom edge, not its centre,
            // rests on the line.
            gameLayer.Add(item.Node.At(x + visual.Width / 2, baseLine + visual.Height * visual.Scale.Y / 2).Sorted(Layers.Problem, order));
            items.Add(item);
            x += visual.Width + actionItemsMargin;
        }

        actionItems = [.. items];
        return gaps;
    }

    private ActionItem? MakeItem(ActionItemModel model)
    {
        var path = $"{string.Format(model.GetPrefabFolderPath(), theme.prefix)}/{model.prefab}";
        if (Templates.Create(path)?.Get<ActionItem>() is not { } item)
        {
            Log.Error($"The level goes without its item \"{path}\", which has no template.");
            return null;
        }

        // Drawn once, so that all the questions of a problem are of one kind.
        if (model is { type: ActionItemType.Problem, configuration_index: -1 })
        {
            var subtopic = DataManager.instance.GetTopic(model.topicID)?.GetSubtopic(model.subtopicID);
            // The draw is stored in the model, so the -1 is gone and a later pass keeps the same
            // configuration.
            model.configuration_index = Dice.Shared.Range(0, subtopic?.topic_configurations.Count ?? 0);
        }

        (item.gamePlayRef, item.actionItemModel, item.theme) = (this, model, theme);
        return item;
    }
}
