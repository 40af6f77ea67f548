using Tobbo.Game.Gameplay;
using Tobbo.Workshop.Playing;

namespace Tobbo.Workshop.Questions;

/// <summary>One pool entry with one of the configurations that it suits, as a level would pair them.</summary>
public sealed record Rehearsal(Variant Variant, int Entry)
{
    /// <summary>Such as "8.1-c2-e0" for configuration 2 on the first of the entries that suit it.</summary>
    public string Name => $"{Variant.Code}-c{Variant.Index}-e{Entry}";

    public ActionItemModel Item()
    {
        var item = Variant.Pool[Entry].CloneJson();
        (item.configuration_index, item.unsolvedQuestions) = (Variant.Index, item.stars);
        return item;
    }

    /// <summary>All of a grade, or those of one topic or subtopic.</summary>
    public static List<Rehearsal> Of(Grade grade, string? only = null) =>
    [
        .. from variant in Syllabus.Load(grade, only)
        from entry in Enumerable.Range(0, variant.Pool.Count)
        select new Rehearsal(variant, entry),
    ];

    /// <summary>Opens the level screen on a path of these items, in the world of the player's first map.</summary>
    public static GamePlayController OpenLevel(Player player, params ActionItemModel[] items)
    {
        var levels = LevelManager.instance;
        var map = player.Profile.GetMap(player.Profile.currentMapID)!;
        (levels.loadGaneratedModel, levels.LevelMode) = (true, LevelManager.Mode.Map);
        levels.ganeratedModel = new LevelModel { action_items = [.. items], mapLevelModel = map.mapLevelModels[0] };
        TipManager.instance.SetLevelTipData(Subtopic.GetSubtopicGeneralID(items[0].topicID, items[0].subtopicID));
        player.Open("Gameplay");
        return player.Await<GamePlayController>();
    }

    /// <summary>Answers the problem twice in a running level, by dragging and by tapping, each time after a wrong try.</summary>
    public void Play(Player player)
    {
        var stars = player.Profile.starsCountMoney;
        var solver = new QuestionSolver(player);
        OpenLevel(player, Item(), Item());
        foreach (var gesture in new[] { Gesture.Drag, Gesture.Tap })
        {
            var problem = solver.AwaitQuestion().problemRef;
            solver.Answer(right: false, gesture);
            while (problem.actionItemModel.unsolvedQuestions > 0)
            {
                if (Blemishes(solver.AwaitQuestion()).FirstOrDefault() is { } blemish) throw new PlayFailure(blemish);
                solver.Answer(right: true, gesture);
            }
            player.WaitUntil(problem.IsCompleted, "the end of the problem", 2);
        }

        var paid = player.Profile.starsCountMoney - stars;
        if (paid != 2 * Item().stars) throw new PlayFailure($"Two problems of {Item().stars} stars paid {paid}.");
    }

    /// <summary>Whatever the child would see hanging over the board's rim or off the screen, too small to read, or untranslated.</summary>
    private static IEnumerable<string> Blemishes(Question question)
    {
        var (board, screen) = (question.problemRef.visual.Node.ScreenRect, new Rect(default, Screen.Size));
        var parts = question.answers.Select(card => (card.Node, screen)).Prepend((question.Node, board));
        if (question.answers.Find(card => card.Exists() && !card.Node.AllBelow<Graphic>().Any(ShowsSomething)) is { } blank)
        {
            yield return $"{blank.Node} is blank.";
        }

        foreach (var (root, bounds) in parts)
        {
            foreach (var graphic in root.AllBelow<Graphic>().Where(graphic => graphic.IsRunning))
            {
                var node = graphic.Node;
                var toScreen = Proofreader.ToScreen(node);
                var rect = graphic is Label { Text: not "" } text ? text.Bounds : node.Rect;

                // The middles of the sides, since the corners of a turned picture are empty.
                var rim = new[] { Anchor.Left, Anchor.Top, Anchor.Right, Anchor.Bottom }.Select(side => rect.Min + rect.Size * side);
                if (!rim.All(point => bounds.Contains(Vector2.Transform(point, toScreen)))) yield return $"{node} sticks out.";
                if (graphic is not Label label) continue;

                if (Proofreader.FaultOf(label) is { } fault) yield return fault;
                if (label.ShownText.Contains('/')) yield return $"The fraction \"{label.Text}\" is not stacked.";
            }
        }
    }

    private static bool ShowsSomething(Graphic graphic) =>
        graphic.IsRunning && graphic is Label { Text: not "" } or Picture { Sprite: not null };
}
