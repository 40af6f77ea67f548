/*
 * Runs the opening pages of the promo video and its closing page, as one sequence of fades, rises
 * and holds. QuestionPart first has Mark restyle the two headlines for the current language, then
 * shows the question page and the skills page, lets the stage and the report through, and ends on
 * the logo. ShowStage turns the stage off while the pages are up and on again before they leave.
 */
using System.Text.RegularExpressions;
using Tobbo.Game.Gameplay.Mascots;

namespace Tobbo.Game.Tools.Promo;

// The first half of the show: full pages that cover the mascot's stage.
public sealed partial class IntroVideo
{
    public const int AnswerCount = 5;

    internal const string QuestionHeadlineKey = "promo_play", SkillsHeadlineKey = "promo_skills";

    private const string MarkColor = "DD5966";

    private static bool IsHebrew => LocalizationManager.instance.currentLanguage.systemLanguage == DeviceLanguage.Hebrew;

    /// <summary>Turns a headline's coloured words white, on a mark of that colour. In Hebrew a plate takes the mark's place.</summary>
    private static void Mark(Node headline, string key)
    {
        // The text's colour is changed before the mark is added, as the mark has the same colour
        // code and would turn white as well. Only the first coloured run gets a mark, though the
        // code turns white wherever it occurs.
        var white = key.Translated().Replace(MarkColor, "FFF");
        headline.GetBelow<Label>()!.SetText(IsHebrew ? white : ColoredRun().Replace(white, $"~<mark=#{MarkColor}>~$0~</mark>~", 1));
    }

    [GeneratedRegex("~<color.*?</color>~")]
    private static partial Regex ColoredRun();

    private IEnumerable<Wait> QuestionPart()
    {
        Mark(this[Panel.QuestionHeadline], QuestionHeadlineKey);
        Mark(this[Panel.SkillsHeadline], SkillsHeadlineKey);
        this[Panel.QuestionHebrewMark].Active = this[Panel.SkillsHeadline].Need<Box>().Enabled = IsHebrew;

        dialogueController.SetAnimation(Mascot.Idle, loop: true);
        FadeIn(Panel.QuestionPage);
        ShowStage(false);
        if (IsHebrew) Rise(Panel.QuestionHebrewMark, 0);
        Rise(Panel.QuestionTitle, 0);
        Rise(Panel.QuestionBoard, 0.5f);
        // Counts on the answer panels following one another in Panel: Answers + 0 to Answers + 4.
        for (var i = 0; i < AnswerCount; i++) Rise(Panel.Answers + i, 1);
        foreach (var wait in Hold(2, frame: 0, 1.5f)) yield return wait;

        FadeIn(Panel.SkillsPage);
        Rise(Panel.SkillsHeadline, 0.5f);
        Rise(Panel.SkillsPicture, 1);
        Rise(Panel.SkillsLine, 1.5f);
        foreach (var wait in Hold(2.5f, frame: 1, 1)) yield return wait;

        // Comes before either page fades out, so that the stage is already there when they uncover
        // it.
        ShowStage(true);
        yield return Wait.Seconds(0.3f);

        FadeOut(Panel.SkillsPage);
        ShowReport(1.2f);
        yield return Wait.Seconds(1);
        // This page has stayed up since the start, all through the skills page, and goes a second
        // after the report is called up.
        FadeOut(Panel.QuestionPage);
        foreach (var wait in Hold(2, frame: 12)) yield return wait;

        FadeOut(Panel.Curtain);
        FadeOut(Panel.Report);
        FadeIn(Panel.ClosingPage);
        this[Panel.ClosingHebrewMark].Active = IsHebrew;
        if (IsHebrew) Rise(Panel.ClosingHebrewMark, 0);
        Rise(Panel.Logo, 0);
        Rise(Panel.ClosingHeadline, 0.5f);
        Rise(Panel.ClosingLeft, 1);
        Rise(Panel.ClosingRight, 1);
        foreach (var wait in Hold(2, frame: 13, 2)) yield return wait;
        FadeOut(Panel.ClosingPage);
    }

    private void ShowStage(bool shown)
    {
        // These nodes switch at once, while the world fades in or out.
        questions[0].Parent!.Active = tobboClothes.Node.Active = shown;
        if (shown) FadeIn(Panel.World);
        else FadeOut(Panel.World);
    }
}
