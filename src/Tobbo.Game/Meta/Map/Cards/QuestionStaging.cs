using Tobbo.Game.Generation;

namespace Tobbo.Game.Meta.Map.Cards;

/// <summary>Sets a real question of a subtopic up out of sight, as a level would show it, without touching the child's own.</summary>
public static class QuestionStaging
{
    /// <summary>How far above the view a staged question stands, so that nothing of it is drawn.</summary>
    public const float FarAboveTheView = 100;

    /// <summary>
    /// Poses the subtopic's easiest question on <paramref name="host"/>: the same one each time, for its code seeds the dice. None if
    /// that went wrong, which is logged.
    /// </summary>
    public static Problem? Pose(Node host, string code, Theme theme)
    {
        Problem? problem = null;
        try
        {
            Aside(code.Aggregate(0, (seed, letter) => seed * 31 + letter), () => problem = Stage(host, code, theme));
        }
        catch (Exception exception)
        {
            Log.Error($"No question of {code} could be set up.", exception);
        }
        return problem;
    }

    /// <summary>With a generator and dice of its own, the same question comes each time and the child's next is unchanged.</summary>
    private static void Aside(int seed, Action action)
    {
        var math = MathManager.instance;
        var kept = (math.mathHelper, MathHelper.fractionColor, MathHelper.sameFractionColor);
        math.mathHelper = MathHelper.For(UserManager.instance.currentUserModel!.GetCurrentProfile()!.grade);
        try
        {
            Dice.Aside(seed, action);
        }
        finally
        {
            (math.mathHelper, MathHelper.fractionColor, MathHelper.sameFractionColor) = kept;
        }
    }

    private static Problem? Stage(Node host, string code, Theme theme)
    {
        if (ProblemPool.Of(code, 0).Entries.MinBy(entry => entry.stars)?.CloneJson() is not { } model) return null;
        (model.configuration_index, model.unsolvedQuestions) = (0, model.stars);
        MathManager.instance.mathHelper?.numberOfMultipleAnswers = model.stars;

        var problem = Templates.Create($"{string.Format(model.GetPrefabFolderPath(), theme.prefix)}/{model.prefab}")!.Need<Problem>();
        (problem.actionItemModel, problem.theme, problem.activeShapeIndex) = (model, theme, 0);
        host.Add(problem.Node);
        if (problem.Generate() is not { } asked) return null;

        asked.ShuffleAnswers();
        var question = problem.GetActiveQuestion();
        question.SyncWithMathProblem(asked);
        problem.OnProblemStart();
        if (question is QuestionTap tap) PutInGrid(tap, [.. Deal(tap, asked).Cast<AnswerTap>()]);
        if (question is QuestionCardMultipleVerbally row && IsSorting(row, asked)) PutInSlots(row, Deal(row, asked));

        // Some views draw lots in their start step.
        host.StartNow();
        return problem;
    }

    private static List<Answer> Deal(Question question, MathProblem asked) => asked.answers.ConvertAll(pair =>
    {
        var problem = question.problemRef;
        var card = problem.CreateTemplate(problem.actionItemModel.shapes[0].prefab_panel).Need<Answer>();
        card.SetQuestion(question);
        card.isAnswerEnabled = false;
        question.Node.Add(card.Node);
        card.Show(pair, asked);
        return card;
    });

    private static bool IsSorting(QuestionCard row, MathProblem asked) =>
        row.cards.TrueForAll(QuestionCard.IsSlot) && row.cards.Count == asked.answers.Count;

    /// <summary>A row of nothing but slots would be a blank picture, so the cards to be sorted take their places.</summary>
    private static void PutInSlots(QuestionCard question, List<Answer> cards)
    {
        foreach (var (slot, card) in question.cards.Zip(cards))
        {
            (card.Node.WorldPosition, card.Node.Scale) = (slot.WorldPosition, slot.WorldScale / Sprite.UnitsPerWorldUnit);
            slot.Alpha = 0;
        }
    }

    private static void PutInGrid(QuestionTap question, List<AnswerTap> cards)
    {
        var size = cards.Select(card => card.Node.Size).Aggregate(Vector2.Max) / Sprite.UnitsPerWorldUnit;
        var columns = question.FitGrid(size, cards.Count);
        var (scale, middle) = (question.GetMissingScale(), new Vector2(columns - 1, cards.Count / columns - 1) / 2);
        var pitch = (size * scale + new Vector2(QuestionTap.Gap)) * new Vector2(1, -1);
        foreach (var (i, card) in cards.Index())
        {
            card.Node.Scale = card.gridLayoutScale = scale / Sprite.UnitsPerWorldUnit;
            card.Node.WorldPosition = question.gridLayout.WorldPosition + (new Vector2(i % columns, i / columns) - middle) * pitch;
        }
    }
}
