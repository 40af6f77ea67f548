using Tobbo.Game.Generation;
using Tobbo.Game.Questions.Figures;

namespace Tobbo.Game.Questions.Views;

/// <summary>A sentence above a row of cards, whose picture, figure and line cards are filled from the record's picture path.</summary>
public partial class QuestionVerballyOnImage : QuestionCard
{
    /// <summary>The question size by which a subtopic asks for small sentences, in tenths of a world unit.</summary>
    private const float SmallPrint = 7;

    private const float PictureMargin = 0.8f;

    public LocalizedRichText question = null!;

    /// <summary>The place in the row of the last picture or figure.</summary>
    public int lastPictureIndex;

    /// <summary>Below 1, the scale of fraction and decimal pictures.</summary>
    public float shrink = 1;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = (MathProblemVerballyImageQuestion)mathProblem;
        if (problem.verballyQuestion != "")
        {
            ApplySmallPrint(problemRef, question);
            ShowSentence(question, Sentences.Format(problem.verballyQuestion, problem.verballyQuestionOn));
        }

        if (problem.imagesPathQuestion == "") return;
        for (var i = 0; i < cards.Count; i++)
        {
            if (FillPicture(cards[i].Need<Card>(), problem.cards[i], problem)) (lastPictureIndex, cards_margin) = (i, PictureMargin);
        }

        var last = cards[lastPictureIndex].Need<Card>();
        if (last.Node.Name == "cardPictureGrid") ShowMove(last, problem.answer.key);
        else if (problem.answer.key.Split('-') is ["symmetrypicture", var sides, _]) JoinHalves(last, mirrored: sides == "ba");
    }

    internal static void ApplySmallPrint(Problem problem, params LocalizedRichText[] labels)
    {
        if (problem.FontConfig.questionFontSize != SmallPrint) return;
        foreach (var label in labels) label.Node.Need<Label>().FontSize = SmallPrint / 10;
    }

    /// <returns>Whether the card is of a kind that shows a picture.</returns>
    private bool FillPicture(Card card, CardPair pair, MathProblemVerballyImageQuestion problem)
    {
        var path = problem.imagesPathQuestion;
        switch (card.Node.Name)
        {
            case "cardPictureGrid":
                ShowOnGrid(card, Sprites.Load(path));
                return true;
            case "cardPictureFraction":
                ShowShaded(card, path + pair.key, sprite => PartColoring.AtRandom(sprite, pair.value, PartColoring.PartsOf(pair.key)));
                return true;
            case "cardPictureDecimal":
                ShowShaded(card, path, sprite => PartColoring.Hundredths(sprite, pair.value));
                return true;
            case "cardPicture":
                ShowLarge(card, Sprites.Load(path));
                return true;
            case "cardPrefab" when path == ShapeType.GEOMETRY_PATH:
                foreach (var part in ShowTemplate(card, path + pair.key).Children.Take(pair.value)) part.Active = true;
                return true;
            case "cardPrefab":
                LabelSides(ShowTemplate(card, path), problem.cards);
                return true;
            case "cardLine":
                LineDrawings.Draw(card.visual, problemRef.actionItemModel.subtopicID, pair.value, problem);
                return true;
            default:
                return false;
        }
    }
}
