/*
 * Builds the question, skills, report and closing pages as node trees, which Root stacks over the
 * mascot's stage. Keep files the nodes that the show addresses by Panel number, while As and
 * Having put others straight into the show's fields. The small helpers give the pages common
 * sizes, so that a plate and its headline fit each other. Among siblings the later one lies in
 * front, so a plate has to come before the headline it backs.
 */
using Tobbo.Game.Classroom.Lists;
using Tobbo.Game.Screens.Startup;

namespace Tobbo.Game.Tools.Promo;

// The pages that fill the screen.
public sealed partial class PromoScene
{
    private const float LineWidth = 1320, LineHeight = 150, HeadlineY = 410;

    private static Node Page() => Ui.Box(Palette.Action.Edge).Named("page").Fill();

    /// <summary>
    /// Narrower than a plate by 80, which leaves 40 free at either end.
    /// </summary>
    private static Node Headline(string key) => Ui.Text(key, 96, Palette.White).OneLine().Sized(LineWidth - 80, LineHeight);

    private static Node Plate() => Ui.Box(Palette.Wrong.Face, 40).Sized(LineWidth, LineHeight);

    private static Node Pill(string key, string picture) => Ui.Slab(Palette.Paper, 640, 160, 64).Mirrored().With(
        Ui.Image(picture, 100, 100).Docked(Anchor.Left, 36, 6),
        Ui.Text(key, 52, Palette.Ink).Fill(156, 12, 32, 24));

    private static Node Figure(string sign, string value, string captionKey, float x) => Ui.Slab(Palette.Paper, 370, 480, 56, 16).At(x, -60)
        .With(
            Ui.Plain(value, 76, Palette.Ink).OneLine().Sized(330, 100).At(0, -30),
            Ui.Image("Art/School/" + sign, 160, 160).At(0, 120),
            Ui.Text(captionKey, 44, Palette.Quiet).Sized(330, 110).At(0, -140));

    /// <summary>
    /// The answer cards take the places from Answers (32) up to ClosingHebrewMark (37), so there is
    /// room for five; a sixth would be overwritten by the closing page. Five are also what the
    /// formula centres: card 0 stands at -456 and shows 3, card 2 stands at 0 and shows 5.
    /// </summary>
    private Node QuestionPage() => Page()
        .With(
            Keep(Panel.QuestionHebrewMark, Plate().At(0, HeadlineY).Hidden()),
            Keep(Panel.QuestionTitle, new Node("title").At(0, HeadlineY)
                .With(Keep(Panel.QuestionHeadline, Headline(IntroVideo.QuestionHeadlineKey)))),
            Keep(Panel.QuestionBoard, Ui.Slab(Palette.Wood, 1100, 540, 56, 20).At(0, 20).With(
                Ui.Slab(Palette.Paper, 1030, 456, 36).At(0, 10),
                Ui.Plain("", 72, Palette.Ink).Sized(960, 100).At(0, 170).Having(out show.text),
                Ui.Image("Art/Promotion/pentagon", 300, 300).At(0, -40))))
        .With(Enumerable.Range(0, IntroVideo.AnswerCount).Select(i => Keep(Panel.Answers + i,
            Ui.Slab(Palette.Cream, 188, 180, 40).At((i - 2) * 228, -385).With(Ui.Plain($"{i + 3}", 110, Palette.Ink).At(0, 6)))));

    private Node SkillsPage()
    {
        // Three columns by two rows: topic 4 gets column 4 % 3 - 1 = 0 and row 4 / 3 = 1, so it
        // lies at (0, -150).
        var topics = DataManager.instance.GetAllTopics().Take(6).Select((topic, i) =>
            Ui.Slab(Palette.Paper, 410, 270, 48).At((i % 3 - 1) * 440, 150 - i / 3 * 300).With(
                Ui.Image(TopicView.SignOf(topic), 130, 130).At(0, 50),
                Ui.Text(topic.title, 42, Palette.Ink).Sized(370, 96).At(0, -68)));
        // This count goes into the line at the foot of the page as the argument of its text.
        var skills = DataManager.instance.loadedGameData.AllSubtopics().Count(entry => !entry.Subtopic.hideInCurriculum);
        return Page().With(
            Keep(Panel.SkillsHeadline, Plate().At(0, HeadlineY).With(Headline(IntroVideo.SkillsHeadlineKey))),
            Keep(Panel.SkillsPicture, new Node("topics").With(topics)),
            Keep(Panel.SkillsLine, Ui.Text("feature_2_text", 56, Palette.White, skills).Sized(LineWidth, LineHeight).At(0, -410)));
    }

    /// <summary>
    /// The time starts out empty because ShowReport writes it whenever the page comes up.
    /// </summary>
    private Node ReportPage() => Page().With(
        Headline("progress_report").At(0, HeadlineY - 30),
        Figure("mastered", "24", "skills_mastered", -466).As(out show.skillsMasteredRectangle),
        Figure("time", "", "time_played", 0).As(out show.timeSpentRectangle).Having(out show.timeSpentTextView),
        Figure("solved", "891", "problems_solved", 466).As(out show.problemsSolvedRectangle));

    private Node ClosingPage() => Page().With(
        Keep(Panel.ClosingHebrewMark, Plate().At(0, -90).Hidden()),
        Keep(Panel.Logo, TitleScenes.Logo(1000).At(0, 240)),
        Keep(Panel.ClosingHeadline, Headline("feature_1_title").At(0, -90)),
        Keep(Panel.ClosingLeft, Pill("promo_no_hurry", "Art/Home/adventure").At(-340, -320)),
        Keep(Panel.ClosingRight, Pill("menu_reports", "Art/Home/reports").At(340, -320)));
}
