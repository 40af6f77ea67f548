namespace Tobbo.Workshop.Questions.Judges;

/// <summary>Checks one question through <see cref="ShownQuestion.Require"/> and its kin. Shares no code with the generators.</summary>
public delegate void Judge(ShownQuestion question);

/// <summary>Judges by subtopic code. An entry may name several codes, and the judges of a code named twice both run.</summary>
public sealed class JudgeTable : Dictionary<string, Judge>
{
    public new void Add(string codes, Judge judge)
    {
        foreach (var code in codes.Split(' ')) this[code] = this.GetValueOrDefault(code) + judge;
    }
}
