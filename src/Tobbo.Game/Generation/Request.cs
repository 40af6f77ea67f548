namespace Tobbo.Game.Generation;

/// <summary>One request for a question: the configuration under short names, and the generator with its state.</summary>
public sealed class Request(MathHelper helper, Topic topic, Subtopic subtopic, int index)
{
    private bool reported;

    public MathHelper Helper => helper;

    public string Code { get; } = Subtopic.GetSubtopicGeneralID(topic.ID, subtopic.ID);

    /// <summary>The configuration's place in its subtopic.</summary>
    public int Index => index;

    public TopicConfiguration Configuration { get; } = subtopic.topic_configurations[index];

    public string Template => Configuration.equation;

    public int Min => Configuration.min;

    public int Max => Configuration.max;

    public int Missing => Configuration.topicConfigurationCards.missing_card;

    public string[] Kinds => Configuration.topicConfigurationCards.cards;

    public TopicConfigurationCountOn CountOn => Configuration.topicConfigurationCountOn;

    public TopicConfigurationGraph Graph => Configuration.topicConfigurationGraph;

    public TopicConfigurationVerbally Verbally => Configuration.topicConfigurationVerbally;

    /// <summary>A number from the configuration's range.</summary>
    public int Draw() => Draws.Draw(Min, Max);

    /// <summary>The template word, if it is one of those known; any other is logged and read as the first.</summary>
    public string Form(params ReadOnlySpan<string> known)
    {
        if (known.Contains(Template)) return Template;
        ReportInvalid();
        return known[0];
    }

    /// <summary>The token at the missing position, if that is one of those allowed; else the fallback, and the fault is logged.</summary>
    public int Asked(int[] row, int fallback, params ReadOnlySpan<int> allowed) => Allows(allowed) ? row[Missing] : fallback;

    /// <summary>Whether the missing position is one of these; the fault is logged if not.</summary>
    public bool Allows(params ReadOnlySpan<int> positions)
    {
        if (positions.Contains(Missing)) return true;

        ReportInvalid();
        return false;
    }

    /// <summary>Logs that the configuration asks for what the body cannot do; once, however often the question is started afresh.</summary>
    public void ReportInvalid()
    {
        if (!reported) Log.Error($"Invalid topic configuration, {this}");
        reported = true;
    }

    /// <summary>The card of a token at a position of the row: counted pictures where the configuration asks for them.</summary>
    public CardPair CardAt(int position, int token) =>
        Kinds.ElementAtOrDefault(position) == "picture" ? new("picture", token) : MathHelper.getPair(token);

    public override string ToString() =>
        $"Topic ID : {topic.ID}, subtopic title : {subtopic.title}, topic configuration name : {Configuration.name}";
}
