namespace Tobbo.Game.Generation;

/// <summary>A generated question, on its way from a generator to a view.</summary>
public class MathProblem
{
    /// <summary>The whole row in display order; the view leaves the configuration's missing card empty.</summary>
    public List<CardPair> cards = [];

    public List<CardPair> answers = [];

    /// <summary>Every choice with this value is right.</summary>
    public CardPair answer = new("", 0);

    public void ShuffleAnswers() => answers.Shuffle();
}

public class MathProblemVerbally : MathProblem
{
    /// <summary>The text key of the question's sentence.</summary>
    public string verballyQuestion = "";

    /// <summary>What the sentence is about: a ready text, or one or more text keys.</summary>
    public string verballyQuestionOn = "";
}

public class MathProblemVerballyImageQuestion : MathProblemVerbally
{
    public string imagesPathQuestion = "";
}

public class MathProblemVerballyImageAnswers : MathProblemVerbally
{
    public string imagesPathsAnswers = "";
}

public class MathProblemAnalyseData : MathProblemVerballyImageQuestion
{
    public string dataTitle = "";
    public string[] tableColumnsTitles = [];

    /// <summary>The row of the table that the question is about.</summary>
    public int missingCardAnswerIndex = -1;

    /// <summary>The choices are the rows' pictures instead of numbers.</summary>
    public bool answerByImage;
}

public class MathProblemNumberLineQuestion : MathProblemVerballyImageQuestion
{
    public int startNumber;
    public int jumpSize;
    public int jumpCount;
    public bool showNumbers;
    public int segmentSize;
}

public class MathProblemCordinate : MathProblemVerballyImageQuestion
{
    public List<Vector2> cordinatePos = [];
}

public class MathProblemGraph : MathProblem
{
    public int startNumber;
    public int jumpSize;
    public int jumpCount;
    public bool missingOnGraph;
    public Vector2 direction;
}

public class MathProblemGraphMeasurment : MathProblemGraph
{
    public string imagePath = "";
    public string questionString = "";
    public string questionStringOn = "";
    public string measureUnit = "";
}

/// <summary>A question with several empty places.</summary>
public class MathProblemMultiple : MathProblem
{
    public List<MissingSlot> multimissing = [];
    public string verballyQuestion = "";
    public string verballyQuestionOn = "";
    public string dataTitle = "";
    public string[] tableColumnsTitles = [];
    public string imagesPathQuestion = "";
}
