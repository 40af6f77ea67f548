namespace Tobbo.Game.Framework.Components;

/// <summary>
/// The steps of progress, each with its words and its colour, taken by the percentage that is shown: a bar never changes colour
/// while its words stay the same.
/// </summary>
public static class ProgressSteps
{
    private static readonly Color Good = Color.Hex(0x6DBFA5), Fair = Color.Hex(0xE5B877), Poor = Color.Hex(0xE39382);

    // Each step holds the percentages below its bound that no earlier step holds.
    private static readonly (int Below, string Words, Color Color)[] Steps =
    [
        (1, "not_started", Poor),
        (20, "started", Poor),
        (40, "progress_20_to_40", Fair),
        (60, "progress_40_to_60", Fair),
        (80, "progress_60_to_80", Good),
        (100, "progress_80_to_100", Good),
        (int.MaxValue, "completed", Good),
    ];

    /// <summary>The key of the words for a percentage from 0 to 100.</summary>
    public static string WordsAt(int percent) => StepAt(percent).Words;

    public static Color ColorAt(int percent) => StepAt(percent).Color;

    private static (int Below, string Words, Color Color) StepAt(int percent) => Array.Find(Steps, step => percent < step.Below);
}
