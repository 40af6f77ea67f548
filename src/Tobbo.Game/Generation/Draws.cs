namespace Tobbo.Game.Generation;

/// <summary>The random draws that bodies are written in. Every redraw goes through <see cref="Redraw{T}"/>, so none can hang.</summary>
public static class Draws
{
    private const int Tries = 200;

    /// <inheritdoc cref="MathHelper.GetNumberInRange"/>
    public static int Draw(int min, int max) => MathHelper.GetNumberInRange(min, max);

    /// <summary>Draws until the result will do. When the tries run out, the whole question is started afresh.</summary>
    public static T Redraw<T>(Func<T> draw, Func<T, bool> until)
    {
        for (var tries = 0; tries < Tries; tries++)
        {
            var drawn = draw();
            if (until(drawn)) return drawn;
        }

        throw new DeadEndException();
    }

    /// <summary>Numbers that differ from each other and from those <paramref name="taken"/>.</summary>
    public static List<int> Distinct(int count, Func<int> draw, params ReadOnlySpan<int> taken) =>
        Distinct(count, draw, value => value, taken);

    /// <summary>Things whose values differ from each other and from those <paramref name="taken"/>.</summary>
    public static List<T> Distinct<T>(int count, Func<T> draw, Func<T, int> valueOf, params ReadOnlySpan<int> taken)
    {
        var used = MathHelper.cantBeEquel;
        used.Clear();
        used.AddRange(taken);
        var drawn = new List<T>(count);
        while (drawn.Count < count)
        {
            drawn.Add(Redraw(draw, candidate => !used.Contains(valueOf(candidate))));
            used.Add(valueOf(drawn[^1]));
        }

        used.Clear();
        return drawn;
    }
}

/// <summary>The numbers drawn so far allow no sound question; the generator starts it afresh.</summary>
public sealed class DeadEndException : Exception;
