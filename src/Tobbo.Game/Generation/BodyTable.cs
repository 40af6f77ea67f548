namespace Tobbo.Game.Generation;

/// <summary>
/// Makes one question. It may be cut short by a <see cref="DeadEndException"/> and run again: the generator's fields are then put back,
/// but not the contents of the objects they point to, so a body changes those only after its last draw.
/// </summary>
public delegate MathProblem Body(Request request);

/// <summary>Bodies by subtopic code. An entry may name several codes: <c>{ "8.0 20.2", Sums.ResultChoice }</c>.</summary>
public sealed class BodyTable : Dictionary<string, Body>
{
    public new void Add(string codes, Body body)
    {
        foreach (var code in codes.Split(' ')) base.Add(code, body);
    }
}
