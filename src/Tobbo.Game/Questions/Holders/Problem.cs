using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.Holders;

/// <summary>The item that holds questions, asks them one after the other, and keeps their score and time.</summary>
public abstract class Problem : ActionItem
{
    private const string ReviewSubtitle = "subtitle_review";

    public Question[] questions = [];

    /// <summary>Where each view stands on the holder's picture.</summary>
    public Vector2[] shapesOffset = [Vector2.Zero];

    /// <summary>What shows in the place of each view until its turn comes.</summary>
    public Node[] placeholders = [];

    /// <summary>-1 before the first question, the number of questions after the last.</summary>
    public int activeShapeIndex = -1;

    public bool countTime;

    /// <summary>Names the subtopic, which is all the instruction that a bare row of cards gets.</summary>
    public LocalizedRichText? title;

    /// <summary>The room that one view has, centred on its origin.</summary>
    public Vector2 room = HolderLayouts.BoardRoom;

    /// <summary>The colours that stand out against what the views are drawn on.</summary>
    public Surface surface = Surface.Paper;

    public float TimeSpent { get; set; }
    public int TotalWrongAnswers => questions.Sum(question => question.TotalWrongAnswers);
    public int TotalCorrectAnswers => questions.Sum(question => question.TotalCorrectAnswers);

    public string SubtopicCode => Subtopic.GetSubtopicGeneralID(actionItemModel.topicID, actionItemModel.subtopicID);
    public Subtopic Subtopic => Subtopic.GetSubtopic(SubtopicCode) ?? throw new InvalidOperationException($"No subtopic {SubtopicCode}.");
    public TopicConfiguration Configuration => Subtopic.topic_configurations[actionItemModel.configuration_index];
    public FontConfig FontConfig => Subtopic.GetFontConfig(actionItemModel.configuration_index);

    public abstract ProblemType GetProblemType();

    public virtual void OnProblemStart()
    {
        countTime = true;
        StartActiveQuestion(nameof(OnProblemStart));
    }

    public virtual void OnProblemResume() => StartActiveQuestion(nameof(OnProblemResume));

    public virtual void OnProblemComplete()
    {
        countTime = false;
        Log.Info("OnProblemComplete");
    }

    public override void SyncView()
    {
        foreach (var question in questions) question.SyncView();
        foreach (var (i, placeholder) in placeholders.Index()) placeholder.Active = i > activeShapeIndex;
    }

    public override bool IsCompleted() => activeShapeIndex >= questions.Length;

    public virtual Question GetActiveQuestion() => questions[activeShapeIndex];

    public virtual int GetQuestionIndex(Question question) => Array.IndexOf(questions, question);

    public virtual void SetNextQuestion() => activeShapeIndex++;

    /// <summary>Nothing in this game reaches it: the level moves from question to question itself; kept as the holder's own step.</summary>
    public virtual void GoToNextQuestion()
    {
        Log.Info("GoToNextQuestion");
        SetNextQuestion();
        SyncView();
        if (IsCompleted()) OnProblemComplete();
    }

    /// <summary>Nothing in this game reaches it: only one question shows at a time; kept as the holder's highlight.</summary>
    public virtual void HighlightCurrentQuestion()
    {
        if (!IsCompleted() && activeShapeIndex >= 0) GetActiveQuestion().Highlight();
    }

    /// <summary>
    /// Nothing in this game reaches it: questions are made one at a time as they are reached; kept to make them all at once.
    /// Shows a question in every view at once, without answer cards.
    /// </summary>
    public void FillAllQuestions()
    {
        foreach (var question in questions)
        {
            if (Generate() is not { } problem) continue;
            question.SyncWithMathProblem(problem);
            question.OnQuestionStart();
        }
    }

    /// <summary>A fresh question of this problem's configuration; none if the generator has none.</summary>
    public MathProblem? Generate() => DataManager.instance.GetTopic(actionItemModel.topicID) is { } topic
        ? MathManager.instance.GetEquation(topic, actionItemModel.subtopicID, actionItemModel.configuration_index)
        : null;

    /// <summary>A new tree from the theme's folder for this kind of problem.</summary>
    public Node CreateTemplate(string name)
    {
        var path = $"{string.Format(actionItemModel.GetPrefabFolderPath(), theme.prefix)}/{name}";
        return Templates.Create(path)?.Named(name) ?? throw new InvalidOperationException($"There is no template \"{path}\".");
    }

    protected override void OnUpdate()
    {
        if (countTime) TimeSpent += Clock.Delta;
    }

    protected void CreateViews(int count)
    {
        // A review goes back over earlier skills, so "Divide by 6" would stand above 20 ÷ 5.
        var isReview = Subtopic.topic_configurations.ElementAtOrDefault(actionItemModel.configuration_index)?.subtitle == ReviewSubtitle;
        title?.ChangeText(LocalizationManager.instance.GetLocalizedSentence(isReview ? ReviewSubtitle : Subtopic.title));
        title?.Node.Parent!.Active = !LevelManager.instance.IsScreenshot;

        questions = new Question[count];
        for (var i = 0; i < count; i++)
        {
            var view = CreateTemplate(actionItemModel.shapes[i].prefab);
            view.Position = shapesOffset[i];
            questions[i] = view.Need<Question>();
            questions[i].problemRef = this;
            visual.Node.Add(view);
        }
    }

    private void StartActiveQuestion(string logLine)
    {
        if (GetProblemType() != ProblemType.Cards) Log.Info(logLine);
        SyncView();
        GetActiveQuestion().OnQuestionStart();
    }
}

/// <summary>Holds shapes that answer cards are dropped on.</summary>
public sealed class ProblemSingle : Problem
{
    public override ProblemType GetProblemType() => ProblemType.Single;

    protected override void OnCreate() => CreateViews(actionItemModel.shapes.Length);
}

/// <summary>Holds a question that is answered by tapping a card of a grid.</summary>
public sealed class ProblemTap : Problem
{
    public override ProblemType GetProblemType() => ProblemType.Tap;

    protected override void OnCreate() => CreateViews(actionItemModel.shapes.Length);
}
