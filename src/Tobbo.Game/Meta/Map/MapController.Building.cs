/*
 * Builds the map from the model, in the order OnStart calls these methods. LayTrail comes first,
 * because buttons and trophy are hung on the places it returns. AddNextLevelModel must precede
 * AddLevelButtons, which reads the models and records the current and previous buttons for the
 * scrolling and the flying star. AddSectionBoxes then measures its boxes by those buttons and
 * gives them their section's colours.
 */
using Tobbo.Game.Gameplay.Hud;
using static Tobbo.Game.Content.Accounts.OnBoarding;
using SectionType = Tobbo.Game.Content.Maps.MapSectionModel.Type;

namespace Tobbo.Game.Meta.Map;

// Lays out the strip: the trail, a button on each of its places, the finish, and a box over each section.
public sealed partial class MapController
{
    /// <summary>The places of the levels in order, and at least one more for the finish.</summary>
    private List<Node> LayTrail()
    {
        var (places, total) = (new List<Node>(), mapModel.totalLevels);
        var look = TrailLook.Of(theme);
        // Runs until there are more places than levels, as places[total] is the finish. Even a map
        // with no levels gets one piece.
        for (var index = 0; places.Count <= total; index++)
        {
            var piece = MapTrail.Create(look, index);
            trail.Add(piece.Node).SiblingIndex = 0;
            (piece.firstPlaceActive, piece.lastPlaceActive) = (index == 0, true);
            places.AddRange(piece.GetAvlibalePlaces());

            var before = index * MapTrail.Segments;
            piece.ShowSegments(Math.Min(MapTrail.Segments, total - before));
            // Negative for pieces still ahead, whose loop then does nothing. If a piece had 8
            // segments, level 12 would colour 8, then 3, and the third piece would get -5.
            var walked = Math.Min(MapTrail.Segments, mapModel.currentLevel - 1 - before);
            for (var segment = 0; segment < walked; segment++) piece.SetTrilPartColor(look.Walked, segment);
        }

        trail.Add(MapTrail.CreateLeadIn(look)).SiblingIndex = 0;
        // Half a screen beyond the finish lets it scroll to the middle of the view.
        scrollRect.Content.Width = Math.Max(Screen.Width, ContentX(places[total]) + Screen.Width / 2);
        return places;
    }

    private void AddNextLevelModel()
    {
        var count = mapModel.MapLevelModels.Count;
        // Adds a model only for the level after the current one: at level 5 of 20 with 5 models it
        // adds number 6, with 6 models nothing.
        if (mapModel.currentLevel < count || mapModel.totalLevels == count) return;
        mapModel.MapLevelModels_Add(new MapLevelModel(mapModel.currentLevel + 1, 0, 10, null, 0, -1));
    }

    private List<LevelButton> AddLevelButtons(List<Node> places)
    {
        var buttons = new List<LevelButton>();
        for (var i = 0; i < mapModel.totalLevels; i++)
        {
            var model = mapModel.MapLevelModels.ElementAtOrDefault(i);
            var button = places[i].Add(LevelButton.Create(Palette.Accent(Profile.grade))).Need<LevelButton>();
            buttons.Add(button);
            button.Level = model?.levelNumber ?? i + 1;
            button.ToolTip = model?.GetToolTip();
            // Without a model the difference is null, which matches neither number case and falls
            // to Disabled. At level 6, level 5 gives -1 and is completed, level 7 gives 1 and is
            // locked.
            button.LevelState = (model?.levelNumber - mapModel.currentLevel) switch
            {
                < 0 => LevelState.Completed,
                0 => LevelState.Currently,
                _ => LevelState.Disabled,
            };

            // If no button matches, this stays null and the map slides to the trophy instead.
            if (model?.levelNumber == mapModel.currentLevel) currentLevelButton = button;
            if (model?.levelNumber == mapModel.currentLevel - 1) preLevelButton = button;
        }

        if (Tutorial == TutorialState.PLAY_FIRST_LEVEL && currentLevelButton is { } first) PointAt(first.Node, new(140, -140), 45);
        return buttons;
    }

    private void AddFinish(Node place)
    {
        trophyFinishMap = place.Add(MapTrophy.Create()).Need<MapTrophy>();
        if (!IsLesson) trophyFinishMap.Sync(mapModel, balance.starPlace);
    }

    private void AddSectionBoxes(List<LevelButton> buttons)
    {
        var content = scrollRect.Content;
        foreach (var section in mapModel.MapSections)
        {
            // A lesson may hold a segment without levels.
            if (section.start < 0 || section.end < section.start || section.end >= buttons.Count) continue;

            var box = content.Add(MapLevelBox.Create()).Need<MapLevelBox>();
            // Taking over the trail's index pushes the trail one up, so the box lies behind it.
            box.Node.SiblingIndex = trail.SiblingIndex;
            box.SetLevelsRangeTransform(buttons[section.start].Node, buttons[section.end].Node, content);
            Caption(box, section);
            // Start and end are indices from 0, both included. Each assignment redraws its button
            // in the section's colour.
            for (var i = section.start; i <= section.end; i++) buttons[i].MapSectionType = section.mapSectionType;
        }
    }

    private static void Caption(MapLevelBox box, MapSectionModel section)
    {
        if (!section.Teaches)
        {
            box.SubTitle = section.mapSectionType == SectionType.Recap ? MapLevelTitle.Practicing : MapLevelTitle.Personalized;
        }
        else if (Subtopic.GetSubtopic(section.SubtopicCode()) is { } subtopic)
        {
            // An index out of range or a missing subtitle gives "", and the caption is then the
            // subtopic's title alone.
            var extra = subtopic.topic_configurations.ElementAtOrDefault(section.configurationIndex)?.subtitle ?? "";
            box.Title = Subtopic.GetTopic(section.subtopicID)!.title;
            box.SubTitle = extra == "" ? subtopic.title : $"{subtopic.title}|{extra}";
            box.mapLevelTitle.FadeSubtites(subtopic.title, extra);
        }
        else
        {
            box.mapLevelTitle.Node.Active = false;
        }

        box.Look = SectionLook.Of(section.mapSectionType);
    }

    /// <summary>He waits on the trail, just before where the child has got to.</summary>
    private void StandMascot()
    {
        // Counted in levels done: level 4 gives 3 - 0.48 = 2.52, a finished map of 20 gives 19.44.
        var along = Math.Min(mapModel.currentLevel - 1, mapModel.totalLevels) - (mapModel.IsFinished() ? 0.56f : 0.48f);
        tobboDialogueController.Node.Parent!.Position = trail.Position + MapTrail.PointAt(along) - new Vector2(0, 16);
    }
}
