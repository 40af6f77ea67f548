/*
 * Fills a scrolling list with one row for each entry of the current language's localizedText.
 * Build lays out the screen and hands the list to the component, whose OnStart then adds the rows.
 */
using Tobbo.Game.Classroom.Lists;

namespace Tobbo.Game.Tools;

/// <summary>For developers: every text of the current language in one list, to be looked over in its font and direction.</summary>
public sealed class TestController : Component
{
    public const string SceneName = "Test";

    private const int LettersPerStep = 100;
    private const float HeightPerStep = 80;

    public ScrollView screenScroller = null!;

    public static Node[] Build()
    {
        var test = new TestController();
        var band = Page.Band("", Back, out var title);
        title.SetText(SceneName);
        return [Ui.Screen(Ui.Backing(Palette.Mist), Page.List(out test.screenScroller), band).With(test)];
    }

    public static void Back() => Director.Load("Home");

    protected override void OnStart()
    {
        var localization = LocalizationManager.instance;
        var block = TopicView.AddTo(screenScroller.Content, "");
        if (localization.currentLanguage.isRTL) block.bg.Node.Scale = new(-1, 1);

        foreach (var (key, sentence) in localization.localizedText)
        {
            var row = block.AddRow();
            row.Node.Name = key;
            row.title.Node.Add(new LocalizedRichText()).ChangeText(sentence);
            row.practiceButton.Node.Destroy();

            // Integer division counts whole steps only: 99 letters add nothing, 250 add 2 * 80 =
            // 160. Row and title grow by the same amount, so the space around the text stays as it
            // was.
            var extra = sentence.sentence.Length / LettersPerStep * HeightPerStep;
            row.Node.Height += extra;
            row.title.Node.Height += extra;
        }
    }
}
