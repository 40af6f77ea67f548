namespace Tobbo.Game.Questions.Views;

/// <summary>A column sum: a number, the sign, a second number, and under a rule the result. Digits line up by place.</summary>
public sealed class QuestionColumn : QuestionCard
{
    private const float Scale = 1.1f, NumberHeight = 1.45f, Gap = 0.12f, RuleHeight = 0.3f, SignRoom = 1.3f;

    public Node rule = null!;

    public override void LayoutCardsVertical()
    {
        // The slot is taller than a bare number and may be in any of the three rows, so the places are worked out here.
        var width = cards[answerCardIndex].Need<Card>().GetVisualSize().X;
        var heights = cards.ConvertAll(card => IsSlot(card) ? Card.Side + 2 * Gap : NumberHeight);
        var top = (heights[0] + heights[2] + RuleHeight + heights[3]) / 2;
        var ruleY = top - heights[0] - heights[2] - RuleHeight / 2;
        Vector2[] places =
        [
            new(SignRoom / 2, top - heights[0] / 2),
            new(-width / 2, top - heights[0] - heights[2] / 2),
            new(SignRoom / 2, top - heights[0] - heights[2] / 2),
            new(SignRoom / 2, ruleY - (RuleHeight + heights[3]) / 2),
        ];
        foreach (var (slot, place) in cardSlots.Zip(places)) (slot.Position, slot.Scale) = (place * Scale, new(Scale));
        (rule.Y, rule.Width) = (ruleY * Scale, (width + SignRoom) * Scale);
        base.LayoutCardsVertical();

        foreach (var number in Numbers) number.AlignRight(width);
    }

    /// <summary>The numbers and the answers take one size, so that the right card's digits will fall into their lines.</summary>
    public override void OnQuestionReady()
    {
        foreach (var answer in answers) answer.answerText.EvenDigits = true;
        var size = Math.Min(
            answers.Min(answer => answer.answerText.FittedFontSize),
            Numbers.Min(number => number.Label.FittedFontSize) * Sprite.UnitsPerWorldUnit);
        foreach (var answer in answers) answer.answerText.FontSize = size;
        foreach (var number in Numbers) (number.Label.FontSize, number.Label.MinFontSize) = (size / Sprite.UnitsPerWorldUnit, 0);
    }

    public override void OnAnswerSettled(Answer answer)
    {
        base.OnAnswerSettled(answer);
        answer.answerText.Align = TextAlign.Right;
    }

    private IEnumerable<Card> Numbers => cards.Where((card, i) => i != 1 && !IsSlot(card)).Select(card => card.Need<Card>());
}
