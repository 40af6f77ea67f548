namespace Tobbo.Game.Content.Accounts;

/// <summary>A profile's practice statistics of one subtopic.</summary>
public sealed class UnitMastery
{
    public enum MasteryState { NoLevel, Attempted, Familiar, Mastered }

    public string generalSubtopic = "";

    /// <summary>In seconds.</summary>
    public float timeSpent;

    public int wrong;
    public int correct;

    public UnitMastery()
    {
    }

    public UnitMastery(string generalSubtopicID, float timeSpent, int wrong, int correct) =>
        (generalSubtopic, this.timeSpent, this.wrong, this.correct) = (generalSubtopicID, timeSpent, wrong, correct);

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public string GeneralSubtopicID => generalSubtopic;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public float TimeSpent => timeSpent;

    /// <summary>Nothing in this game reaches it: reports count the right answers and all of them; kept as the record's view of the wrong ones.</summary>
    public int Wrong => wrong;

    /// <summary>
    /// Nothing in this game reaches it: the game uses the field beside it; kept as the record's named accessor.
    /// </summary>
    public int Correct => correct;

    public int TotalAnswered => wrong + correct;

    /// <summary>The score as of the last <see cref="UpdateNeedsImprovement"/>; it is not stored.</summary>
    public float NeedsImprovement { get; set; }

    public void ApplyUnitMastery(UnitMastery aUnitMastery)
    {
        timeSpent += aUnitMastery.timeSpent;
        wrong += aUnitMastery.wrong;
        correct += aUnitMastery.correct;
    }

    /// <summary>The need for practice, from 0 to 1. The fewer the answers, the less their accuracy is trusted.</summary>
    public float CalculateNeedsImprovement()
    {
        if (TotalAnswered < 10) return 1;
        var accuracy = (float)correct / TotalAnswered;
        if (TotalAnswered >= 30) return 1 - accuracy;
        return accuracy switch
        {
            > 0.98f => 0,
            > 0.9f => 0.3f,
            > 0.7f => 0.7f,
            _ => 1,
        };
    }

    public void UpdateNeedsImprovement() => NeedsImprovement = CalculateNeedsImprovement();

    // Mastery has no states and does not fade: the counts alone steer practice.
    /// <summary>
    /// Nothing in this game reaches it: mastery is scored by the level's own tallies; kept as the record's way to read and nudge its state.
    /// </summary>
    public MasteryState GetCurrentState() => MasteryState.NoLevel;

    /// <summary>
    /// Nothing in this game reaches it: mastery is scored by the level's own tallies; kept as the record's way to read and nudge its state.
    /// </summary>
    public void DecreaseAccuracy() { }

    /// <summary>
    /// Nothing in this game reaches it: mastery is scored by the level's own tallies; kept as the record's way to read and nudge its state.
    /// </summary>
    public void ChangeAccuracy(int wrong) { }
}
