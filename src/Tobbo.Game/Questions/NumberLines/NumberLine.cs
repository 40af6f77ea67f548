using Tobbo.Game.Framework.Animation;
using Tobbo.Game.Generation;

namespace Tobbo.Game.Questions.NumberLines;

/// <summary>A line of evenly spaced, labelled ticks. It can hide a label, and play a run of jumps from tick to tick.</summary>
public sealed class NumberLine : Component
{
    /// <summary>From the first tick to the last, in the line's own units.</summary>
    public const float Span = 9;

    /// <summary>With the ends that stick out.</summary>
    public const float Length = Span + 1.25f;

    private const float DigitWidth = 0.6f, MarkLift = 0.35f, ArcLift = 0.55f;

    public Node? tinyTriangleLeft;
    public Node? tinyTriangleRight;

    /// <summary>The parent of the ticks, labels and marks.</summary>
    public Node line = null!;

    public Func<Node> lineScalePrefab = null!;
    public Func<Node> numberLineSkipPrefab = null!;
    public Func<Node> numberLineCirclePrefab = null!;
    public Func<Node> numberLineTrianglePrefab = null!;

    /// <summary>A label, made at its distance below a tick at the origin.</summary>
    public Func<Node> numberLineText = null!;

    /// <inheritdoc cref="numberLineText"/>
    public Func<Node> numberLineTextFraction = null!;

    /// <summary>The tick that the jumps start from.</summary>
    public Node? lineScale;

    public bool bezierToLeft;

    /// <summary>Jumps are played whenever the line comes into view.</summary>
    public bool effect;

    public int bazierCount;
    public int jumpCount;

    public float Step => Span / jumpCount;

    /// <summary>The width in the world that is free between the two neighbours of a label.</summary>
    public float LabelRoom => 1.05f * Step * Node.Scale.X;

    /// <summary>Draws the line. A fraction line counts in parts of a whole that has <paramref name="jumpCount"/> of them.</summary>
    /// <param name="textMissingPos">Where in the world the label of a hidden number would stand; zero when none is hidden.</param>
    /// <param name="bazierStart">The number that the <paramref name="bazierCount"/> jumps start from.</param>
    /// <param name="hideFraction">Leaves only the labels 0 and 1.</param>
    public void SyncLineViewWithParams(
        int startNumber, int jumpSize, int jumpCount, out Vector2 textMissingPos, int[]? hideNumbers,
        int bazierCount, int bazierStart, bool bezierToLeft, bool fraction, bool hideFraction)
    {
        (this.bezierToLeft, this.bazierCount, this.jumpCount) = (bezierToLeft, bazierCount, jumpCount);
        textMissingPos = Vector2.Zero;
        line.Width = Length;
        tinyTriangleLeft?.X = -Length / 2;
        tinyTriangleRight?.X = Length / 2;

        // All labels share the size at which the longest still clears its neighbours.
        var digits = $"{startNumber + jumpCount * jumpSize}".Length;
        var fittingSize = Step / (DigitWidth * (digits + 0.95f));
        for (var i = 0; i <= jumpCount; i++)
        {
            var value = startNumber + i * jumpSize;
            var isPart = fraction && value != 0 && value != jumpCount;
            var tick = Place(lineScalePrefab, i * Step - Span / 2);
            var label = Place(fraction ? numberLineTextFraction : numberLineText, tick.X).Having(out Label text);
            text.Text = isPart ? MathHelper.CreateFraction(value, jumpCount) : $"{(fraction ? value / jumpCount : value)}";
            text.FontSize = Math.Min(text.FontSize, fittingSize);
            label.Active = !(isPart && hideFraction);
            if (hideNumbers?.Contains(value) == true) (textMissingPos, label.Active) = (label.WorldPosition, false);
            if (bazierCount > 0 && value == bazierStart) (effect, lineScale) = (true, tick);
        }
    }

    public IEnumerable<Wait> NumberLineSkipEffect(Node lineScale, bool bezierToLeft, int bazierCount)
    {
        var jump = bezierToLeft ? -Step : Step;
        FadeIn(numberLineCirclePrefab, 0, MarkLift, 0.2f);
        yield return Wait.Seconds(0.6f);

        for (var i = 0; i < bazierCount; i++)
        {
            FadeIn(numberLineSkipPrefab, i + 0.5f, ArcLift, 0.4f).Width = Step;
            yield return Wait.Seconds(i < bazierCount - 1 ? 0.4f : 0.2f);
        }

        FadeIn(numberLineTrianglePrefab, bazierCount, MarkLift, 0.2f);

        Node FadeIn(Func<Node> template, float jumps, float lift, float seconds)
        {
            var mark = Place(template, lineScale.X + jumps * jump);
            mark.Y += lift;
            AnimationUtils.AnimateFade(mark, 0, 1, 0, seconds);
            return mark;
        }
    }

    protected override void OnEnable()
    {
        if (effect) Run(NumberLineSkipEffect(lineScale!, bezierToLeft, bazierCount));
    }

    private Node Place(Func<Node> template, float x) => line.Add(template().Do(node => node.X += x));
}
