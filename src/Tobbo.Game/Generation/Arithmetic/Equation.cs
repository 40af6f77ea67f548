using static Tobbo.Game.Generation.CardCode;
using static Tobbo.Game.Generation.Draws;

namespace Tobbo.Game.Generation.Arithmetic;

/// <summary>Two numbers, a sign and their result. Making one that holds a negative number or divides by zero is a dead end.</summary>
internal readonly struct Equation
{
    public Equation(int first, int sign, int second)
    {
        if (sign == Divide && second == 0) throw new DeadEndException();

        (First, Sign, Second) = (first, sign, second);
        Result = sign switch
        {
            Plus => first + second,
            Minus => first - second,
            Times => first * second,
            _ => first / second,
        };
        if (first < 0 || second < 0 || Result < 0) throw new DeadEndException();
    }

    public int First { get; }

    public int Sign { get; }

    public int Second { get; }

    public int Result { get; }

    /// <summary>In a sum or difference, the number that is split: the total or the number taken from.</summary>
    public int Whole => Sign == Plus ? Result : First;

    /// <summary>In a sum or difference, the whole without the second number.</summary>
    public int Rest => Sign == Plus ? First : Result;

    public int[] Terms => [First, Sign, Second];

    public int[] Row => [First, Sign, Second, Equal, Result];

    public int[] Column => [First, Sign, Second, Result];

    /// <summary>What the other of adding and taking away gives: the slip of a child who misread the sign.</summary>
    public int OtherResult => Sign == Plus ? First - Second : Sign == Minus ? First + Second : Result;

    /// <summary>The expression as one card, such as 7+5, which is worth its result.</summary>
    public CardPair Card => new($"{First}{KeyOf(Sign)}{Second}", Result);

    /// <summary>
    /// The sum that makes <paramref name="whole"/> by adding <paramref name="second"/>, or the difference that takes it away.
    /// </summary>
    public static Equation Of(int sign, int whole, int second) => new(sign == Plus ? whole - second : whole, sign, second);

    /// <summary>A sum or difference that splits <paramref name="whole"/> in two at random.</summary>
    public static Equation Split(int sign, int whole) => Of(sign, whole, whole - Draw(1, whole - 1));

    /// <summary>
    /// A sum or difference whose second number is a whole number of tens. A part of 0 (nothing added, nothing taken, or all of it)
    /// is drawn no more often than any one other number of tens, so that such questions do not pad a lesson.
    /// </summary>
    public static Equation SplitOffTens(int sign, int whole)
    {
        var tens = whole / 10;
        int[] zeroing = whole % 10 == 0 && tens > 0 ? [0, tens] : [0];
        var drawn = Draw(0, tens + 1 - zeroing.Length);
        return Of(sign, whole, 10 * (drawn == 0 ? zeroing[Draw(0, zeroing.Length - 1)] : drawn));
    }

    /// <summary>A multiplication from the tables up to ten, or the division that undoes one.</summary>
    public static Equation TableFact(int sign)
    {
        var (a, b) = (Draw(1, 10), Draw(1, 10));
        return new(sign == Times ? a : a * b, sign, b);
    }
}
