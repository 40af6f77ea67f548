using Tobbo.Game.Generation;

namespace Tobbo.Game.Gameplay;

// Puts one question up: has it generated, hands it to its view, and deals the answer cards.
public sealed partial class GamePlayController
{
    /// <summary>How far below its place the answer panel is out of sight.</summary>
    private const float PanelDrop = 450;

    private const float UsualCardGap = 60, LeastCardGap = 20;

    /// <summary>Enough for a fault of chance to pass; a fault that every draw meets is not worth a longer wait.</summary>
    private const int QuestionAttempts = 5;

    private IEnumerable<Answer> AnswerCards => answerGridView.Children.Select(child => child.Get<Answer>()).OfType<Answer>();

    public IEnumerable<Wait> StartQuestionGameplay()
    {
        var problem = (Problem)GetCurrentActionItem();

        // The answer cards are on the canvas and their slots in the world, so the two only stay lined up under a camera at rest.
        while (Math.Abs(problem.Node.WorldPosition.X - Camera.Main!.Node.WorldPosition.X) > 0.001f) yield return Wait.Frame;

        // A generator draws at random, so a draw that fails is followed by another of the same subtopic rather than cost the star.
        for (var attempt = 1; attempt <= QuestionAttempts; attempt++)
        {
            try
            {
                Ask(problem);
                yield break;
            }
            catch (Exception exception) when (attempt < QuestionAttempts)
            {
                Log.Warning($"A question of {problem.SubtopicCode} could not be made; another takes its place. {exception.Message}");
                problem.GetActiveQuestion().answers.Clear();
            }
            catch (Exception exception)
            {
                // A child must not be left standing before a question that never comes.
                Log.Error($"A question of {problem.SubtopicCode} is passed over.", exception);
                (problem.actionItemModel.stars, problem.GetActiveQuestion().Node.Active) = (0, false);
                After(0, () => PlayItem(false));
            }
        }
    }

    public void EnablePanel() => SwitchAnswers(true);

    public void DisablePanel() => SwitchAnswers(false);

    public void OnPopPanelComplete()
    {
        EnablePanel();
        foreach (var card in AnswerCards) card.Run(card.SetStartPos());
    }

    /// <summary>Once the grid has placed the cards it is switched off, so that they can be moved and brought to the front.</summary>
    public IEnumerable<Wait> DisableAnswerGridView()
    {
        yield return Wait.EndOfFrame;
        answerGridView.Need<Grid>().Enabled = false;
    }

    /// <summary>
    /// Nothing in this game reaches it: tap answers are placed by their own layout; kept as the level's way to place one.
    /// </summary>
    public static IEnumerable<Wait> SetAnswerPos(QuestionTap question, AnswerTap answerTap)
    {
        yield return Wait.EndOfFrame;
        question.answerPos = answerTap.WorldPoint;
    }

    private void SwitchAnswers(bool on)
    {
        foreach (var card in AnswerCards) card.isAnswerEnabled = on;
    }

    private void Ask(Problem problem)
    {
        var template = problem.actionItemModel.shapes[problem.activeShapeIndex].prefab_panel;
        var sample = problem.CreateTemplate(template);
        answerGridView = sample.Get<AnswerPanel>() is null ? gridCenter : panel;
        foreach (var old in answerGridView.Children) old.Hidden().Destroy();

        MathManager.instance.mathHelper?.numberOfMultipleAnswers = problem.actionItemModel.unsolvedQuestions;
        var asked = problem.Generate() ?? throw new InvalidOperationException("The generator has no question for it.");
        asked.ShuffleAnswers();

        var question = problem.GetActiveQuestion();
        var isFirst = problem.activeShapeIndex == 0;
        question.SyncWithMathProblem(asked);
        if (isFirst) problem.OnProblemStart();
        else problem.OnProblemResume();

        answerGridView.Active = true;
        var cards = asked.answers.ConvertAll(pair => Deal(problem.CreateTemplate(template).Need<Answer>(), pair, asked, question));
        LayOut(cards, question);
        if (isFirst && answerGridView == panel) RaisePanel();
        if (LevelManager.instance.IsScreenshot) CaptureScreenshot();
        question.OnQuestionReady();
    }

    private Answer Deal(Answer card, CardPair pair, MathProblem asked, Question question)
    {
        card.SetQuestion(question);
        question.AddAnswer(card);
        answerGridView.Add(card.Node);
        card.Show(pair, asked);
        card.isCorrectAnswer = pair.value == asked.answer.value;
        if (VideoManager.VideoActive && card.isCorrectAnswer) VideoManager.TakeAnswer(card);
        if (card is AnswerPanel drag) (drag.missingScale, drag.questionPos) = (question.GetMissingScale(), question.GetDropPosition());
        return card;
    }

    private void LayOut(List<Answer> cards, Question question)
    {
        var grid = answerGridView.Need<Grid>();
        var size = cards.Select(card => card.Node.Size).Aggregate(Vector2.Max);
        (grid.CellSize, grid.Enabled) = (size, true);
        if (question is QuestionTap tap)
        {
            grid.Columns = tap.FitGrid(size / Sprite.UnitsPerWorldUnit, cards.Count);
            var scale = tap.GetMissingScale();
            grid.Spacing = size * (scale - Vector2.One) + new Vector2(QuestionTap.Gap * Sprite.UnitsPerWorldUnit);
            foreach (var card in cards.OfType<AnswerTap>()) card.gridLayoutScale = scale;
        }
        else
        {
            var pitch = Math.Max(cards.Count >= 5 ? 490 - 35 * cards.Count : 350, size.X + UsualCardGap);
            pitch = Math.Min(pitch, (AnswerLayouts.PanelWidth - size.X) / (cards.Count - 1));
            (grid.Columns, grid.Spacing) = (cards.Count, new(Math.Max(LeastCardGap, pitch - size.X), 0));
        }

        Layout.Apply(answerGridView);
        answerGridView.Get<AnswerTray>()?.Hold(cards.Select(card => card.Node));
        Run(DisableAnswerGridView());

        // One size of text on all cards: the odd one out would draw the eye.
        var textSize = cards.Min(card => card.answerText.FittedFontSize);
        foreach (var card in cards) card.answerText.FontSize = textSize;
    }

    private void RaisePanel()
    {
        DisablePanel();
        var place = panel.Position;
        panel.Y -= PanelDrop;
        panel.MoveTo(place, 0.5f).Then(OnPopPanelComplete);
    }
}
