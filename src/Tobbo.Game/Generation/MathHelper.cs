namespace Tobbo.Game.Generation;

/// <summary>The question generator of one grade: it picks the body for a subtopic and keeps what lasts between questions.</summary>
public partial class MathHelper(params BodyTable[] tables)
{
    private const int FreshStarts = 200;

    /// <summary>How often a question that repeats the one before is made afresh before it is let be: some configurations have one.</summary>
    private const int Repeats = 20;

    /// <summary>The configuration and the question last asked, so that the next one of that configuration differs from it.</summary>
    private (Request? Of, string Question) lastAsked;

    /// <summary>The values already taken by the choices being drawn.</summary>
    public static readonly List<int> cantBeEquel = [];

    public static readonly Color[] vennColors =
        [Color.Hex(0xE5343D), Color.Hex(0x3DB068), Color.Hex(0x2F7FF0), Color.Hex(0x9B4FE0), Color.Hex(0xFFDE3B), Color.Hex(0xFF9426)];

    /// <summary>Ten bright colours once round the wheel. Computed ones come out glaring or muddy beside the art.</summary>
    private static readonly Color[] ColorWheel =
    [
        Color.Hex(0xF2646B), Color.Hex(0xFF8A3D), Color.Hex(0xFFB627), Color.Hex(0x7BCB4A), Color.Hex(0x3DB068),
        Color.Hex(0x22B8C9), Color.Hex(0x3E8EF7), Color.Hex(0x7C83F0), Color.Hex(0xB073F2), Color.Hex(0xF277B8),
    ];

    /// <summary>The colour of every fraction picture while <see cref="sameFractionColor"/> is set.</summary>
    public static Color fractionColor = Color.White;

    public static bool sameFractionColor;

    /// <summary>A data table whose next row the next question asks about.</summary>
    public MathProblemAnalyseData? mathProblemAnalyseDataToContinue;

    public bool isMixedOperationsPlus;

    /// <summary>Counts the questions of the bodies that alternate or come in pairs.</summary>
    public int questionsCount;

    /// <summary>The row that the second question of a pair is made from.</summary>
    public int[]? lastEqution;

    /// <summary>The unsolved questions of the current path item; the level sets it before each request.</summary>
    public int numberOfMultipleAnswers;

    static MathHelper() => Statics.OnReset(ResetFractionColor);

    /// <summary>The subtopic codes that this generator has a body for.</summary>
    public IEnumerable<string> Codes => tables.SelectMany(table => table.Keys);

    /// <summary>A fresh generator for a grade; none for a grade without questions.</summary>
    public static MathHelper? For(Grade grade) => grade switch
    {
        Grade.First => new MathHelperGrade1(),
        Grade.Second => new MathHelperGrade2(),
        Grade.Third => new MathHelperGrade3(),
        _ => null,
    };

    /// <summary>A new question; none when the subtopic has no body or its configuration allows no question.</summary>
    public virtual MathProblem? GetEquation(Topic topic, int subtopicId, int configurationIndex)
    {
        var code = Subtopic.GetSubtopicGeneralID(topic.ID, subtopicId);
        if (Array.Find(tables, table => table.ContainsKey(code))?[code] is not { } body) return null;

        var request = new Request(this, topic, topic.GetSubtopic(subtopicId)!, configurationIndex);
        var kept = (mathProblemAnalyseDataToContinue, isMixedOperationsPlus, questionsCount, lastEqution);
        for (var (start, repeats) = (0, 0); start < FreshStarts; start++)
        {
            try
            {
                var problem = body(request);
                var asked = AsAsked(problem);

                // The next row of a kept table is another question already, and the table has moved on to it.
                var repeated = kept.mathProblemAnalyseDataToContinue is null && lastAsked.Question == asked
                    && lastAsked.Of?.Code == request.Code && lastAsked.Of.Index == configurationIndex;
                if (repeated && repeats++ < Repeats) throw new DeadEndException();

                lastAsked = (request, asked);
                return problem;
            }
            catch (DeadEndException)
            {
                (mathProblemAnalyseDataToContinue, isMixedOperationsPlus, questionsCount, lastEqution) = kept;
            }
        }

        Log.Error($"No question fits the topic configuration, {request}");
        return null;
    }

    /// <summary>
    /// Counts a question of the bodies that come in pairs, and tells whether it is the second of its pair. Questions pair up in the
    /// order they are asked, but an even number of them left on one path item begins a new pair, so that a holder of two rows shows
    /// both halves of one pair, whatever was asked before it.
    /// </summary>
    public bool IsSecondOfPair()
    {
        if (numberOfMultipleAnswers > 0 && numberOfMultipleAnswers % 2 == 0 && questionsCount % 2 == 1) questionsCount++;
        return questionsCount++ % 2 == 1;
    }

    /// <summary>
    /// What the child reads of a question: its row, sentence, picture and answer. Where nothing but the choices is shown, they are
    /// the question; elsewhere other wrong choices do not make it another question.
    /// </summary>
    private static string AsAsked(MathProblem problem)
    {
        var (sentence, picture) = problem switch
        {
            MathProblemVerballyImageQuestion pictured => (pictured.verballyQuestionOn, pictured.imagesPathQuestion),
            MathProblemVerbally verbal => (verbal.verballyQuestionOn, ""),
            MathProblemMultiple several => (several.verballyQuestionOn, several.imagesPathQuestion),
            MathProblemGraphMeasurment measured => (measured.questionStringOn, measured.imagePath),
            _ => ("", ""),
        };
        IEnumerable<CardPair> choices = problem.cards.Count == 0 ? problem.answers.OrderBy(choice => choice.key, StringComparer.Ordinal) : [];
        var row = (problem as MathProblemAnalyseData)?.missingCardAnswerIndex;
        return string.Join('|', [$"{sentence}|{picture}|{row}", .. problem.cards.Append(problem.answer).Concat(choices).Select(card => $"{card.key}:{card.value}")]);
    }

    /// <summary>Forgets what one level's questions passed on to each other.</summary>
    public void Clean()
    {
        lastAsked = default;
        mathProblemAnalyseDataToContinue = null;
        questionsCount = 0;
        lastEqution = null;
        ResetFractionColor();
    }

    private static void ResetFractionColor()
    {
        fractionColor = Color.White;
        sameFractionColor = false;
    }
}
