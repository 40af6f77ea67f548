namespace Tobbo.Game.Content.Curriculum;

/// <summary>One question variant of a subtopic. What each field means is up to the subtopic's generator.</summary>
public sealed class TopicConfiguration
{
    public string name = "";
    public string subtitle = "";

    /// <summary>The form of the question, such as "a+b=c" or "Longest".</summary>
    public string equation = "";

    public int min;
    public int max;
    public TopicConfigurationCountOn topicConfigurationCountOn = new();
    public TopicConfigurationCards topicConfigurationCards = new();
    public TopicConfigurationGraph topicConfigurationGraph = new();
    public TopicConfigurationVerbally topicConfigurationVerbally = new();
}

public sealed class TopicConfigurationCountOn
{
    public int multiplyBy;
    public bool isRoundNumber;
}

public sealed class TopicConfigurationCards
{
    /// <summary>The kind of card at each position of the question's row.</summary>
    public string[] cards = [];

    /// <summary>The position of the card that the child supplies.</summary>
    public int missing_card;
}

public sealed class TopicConfigurationGraph
{
    public int startNumber;
    public int jumpSize;
    public int jumpCount;
    public bool missingOnGraph;
}

public sealed class TopicConfigurationVerbally
{
    public string verballyQuestion = "";
    public string verballyQuestionOn = "";
    public string imagesPathQuestion = "";
    public string imagesPathsAnswers = "";
    public string dataTitle = "";
    public string[] tableColumnsTitles = [];
}
