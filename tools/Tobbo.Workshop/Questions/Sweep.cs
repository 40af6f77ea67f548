using System.Diagnostics;
using Tobbo.Game.Generation;
using Tobbo.Workshop.Questions.Judges;

namespace Tobbo.Workshop.Questions;

/// <summary>Generates each configuration from many seeds, has every question judged, and times the generators.</summary>
public sealed class Sweep
{
    /// <summary>Enough for the questions that come in pairs or go through a table row by row.</summary>
    private const int QuestionsInARow = 4;

    private readonly List<float> milliseconds = [];

    /// <summary>The first fault of each configuration that has one.</summary>
    public List<string> Faults { get; } = [];

    public SortedSet<string> Unjudged { get; } = [];

    public int Questions => milliseconds.Count;

    /// <summary>The time in milliseconds within which this share of the questions was generated.</summary>
    public double Percentile(double share) => Questions == 0 ? 0 : milliseconds.Order().ElementAt((int)((Questions - 1) * share));

    /// <summary>Judges the questions of the seeds from <paramref name="first"/> on, so that a run can try seeds no earlier run has.</summary>
    public void Run(Variant variant, int seeds, int first = 0)
    {
        if (!Checker.CanJudge(variant.Code)) Unjudged.Add(variant.Code);
        string? fault = null;
        Log.Written += OnLog;
        for (var seed = first; seed < first + seeds && fault is null; seed++)
        {
            Dice.Seed(seed);
            var generator = MathHelper.For(variant.Grade)!;
            for (var turn = 0; turn < QuestionsInARow && fault is null; turn++)
            {
                var found = FaultOfNext(variant, generator, seed + turn);
                fault ??= found;
            }

            generator.Clean();
            if (fault is not null) Faults.Add($"{variant}, seed {seed}: {fault}");
        }

        Log.Written -= OnLog;

        void OnLog(LogEntry entry)
        {
            if (entry.Level == LogLevel.Error) fault ??= entry.ToString();
        }
    }

    private string? FaultOfNext(Variant variant, MathHelper generator, int turn)
    {
        try
        {
            var started = Stopwatch.GetTimestamp();
            var problem = variant.Ask(generator, turn);
            milliseconds.Add((float)Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            if (problem is null) return "no problem came back";

            problem.ShuffleAnswers();
            return Checker.FaultOf(new ShownQuestion(variant.Code, variant.Index, variant.Configuration, problem));
        }
        catch (Exception exception)
        {
            return exception.ToString();
        }
    }
}
