using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Data;

/// <summary>A table or a graph, and a question that ends in the picture of one of its rows.</summary>
public sealed class QuestionAnalyseBelowTable : QuestionCard
{
    public TwoColumnsDataTable twoColumnsDataTable = null!;
    public LocalizedRichText question = null!;
    public Picture questionImage = null!;
    public Node questionMark = null!;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = (MathProblemAnalyseData)mathProblem;
        questionImage.Sprite = this.ShowTable(twoColumnsDataTable, problem);
        question.ChangeText(LocalizationManager.instance.GetLocalizedSentence(problem.verballyQuestion));

        var asks = !LevelManager.instance.IsScreenshot;
        (question.Node.Active, questionMark.Active, questionImage.Node.Active) = (asks, asks, asks && questionImage.Sprite is not null);
    }
}

/// <summary>A table or a graph, and a question in words alone.</summary>
public sealed class QuestionAnalyseBelowTableAnswerWithPictures : QuestionCard
{
    public TwoColumnsDataTable twoColumnsDataTable = null!;
    public LocalizedRichText question = null!;

    /// <summary>The sentence is about what the record names; otherwise about the table's kind of thing, and the answer's count.</summary>
    public bool fromOn;

    public override void SyncWithMathProblem(MathProblem mathProblem)
    {
        base.SyncWithMathProblem(mathProblem);
        var problem = (MathProblemAnalyseData)mathProblem;
        this.ShowTable(twoColumnsDataTable, problem);

        var texts = LocalizationManager.instance;
        var sentence = fromOn
            ? Sentences.Format(problem.verballyQuestion, problem.verballyQuestionOn)
            : texts.GetLocalizedSentence(problem.verballyQuestion)
                .Format(problem.tableColumnsTitles[0].Split('_')[1].TranslatedMidSentence(), problem.answer.value);
        if (problem.answer.value == 1 && texts.currentLanguage.systemLanguage == DeviceLanguage.English)
        {
            sentence = new(sentence.sentence.Replace("kids", "kid"), sentence.fontType);
        }
        question.ChangeText(sentence);
        question.Node.Active = !LevelManager.instance.IsScreenshot;
    }
}
