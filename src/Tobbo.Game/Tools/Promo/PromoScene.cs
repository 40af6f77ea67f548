/*
 * Puts together the node tree of the promo scene and wires it to the IntroVideo that plays on it.
 * Build makes a new PromoScene, whose Root calls the methods for the stage and the pages; as these
 * create nodes, they enter them in the show's questions array and fields. Root attaches the show
 * last, when those references are filled. What the show reveals later starts out transparent or
 * inactive.
 */
using Tobbo.Game.Gameplay.Mascots;
using Tobbo.Game.Gameplay.Scenery;
using Tobbo.Game.Screens.Looks;

namespace Tobbo.Game.Tools.Promo;

/// <summary>The picture of the promo show: the mascot's stage in the grade's world, and the pages that cover it in turn.</summary>
public sealed partial class PromoScene
{
    private const float Ground = Backdrop.PathHeight - 50, TrophyWidth = 240, TrophyHeight = 280;

    /// <summary>
    /// ClosingRight is 41, so there are 42 places, more than the twenty up to which the show leaves
    /// out its question part. Numbers that no node is kept under, such as 12 to 15, stay null.
    /// </summary>
    private readonly IntroVideo show = new() { questions = new Node[(int)Panel.ClosingRight + 1] };

    private static bool IsThirdGrade => CurrentGrade.Value == Grade.Third;

    public static Node[] Build() => [new PromoScene().Root()];

    private static Node Banner(string key) => Ui.Slab(Palette.Paper, 1060, 160, 64).Docked(Anchor.Top, 0, 44)
        .With(Ui.Text(key, 84, Palette.Ink).OneLine().Fill(48, 8, 48, 20));

    private static Node Cloud(int number) =>
        Ui.Image($"Art/Level/cloud{number}", 300, 150).Do(cloud => cloud.Alpha = CurrentGrade.Value == Grade.First ? 0.9f : 0.5f);

    private static Node TrophyOf(int topic) => Ui.Image($"Art/Trophies/topic_{topic}", TrophyWidth, TrophyHeight);

    /// <summary>
    /// Arguments are evaluated from left to right, and Shelf has to run before Presentation because
    /// it creates the trophyImage that Presentation places. The same order decides what covers
    /// what: the report lies over the presentation.
    /// </summary>
    private Node Root() => Ui.Overlay(
        Ui.Backing(Palette.Action.Edge),
        Keep(Panel.World, Backdrop.Create(CurrentGrade.Value)
            .With(Cloud(1).At(-380, 260).As(out show.cloud1), Cloud(2).At(620, 300).As(out show.cloud2))),
        Faded(Panel.Camp, Camp()),
        new Node("garments").Fill().With(Garments()),
        Banner("promo_dress").Hidden().As(out show.layer),
        Mascot.Create(clothIds: Mascot.FirstOutfit).Scaled(1.3f).At(Anchor.Bottom, 0, Ground)
            .Having(out show.tobboClothes).Having(out show.dialogueController),
        Faded(Panel.Shelf, Shelf()),
        Presentation().Hidden(),
        Keep(Panel.Curtain, Page().Hidden()),
        Faded(Panel.QuestionPage, QuestionPage()),
        Faded(Panel.SkillsPage, SkillsPage()),
        Faded(Panel.Report, ReportPage()),
        Faded(Panel.ClosingPage, ClosingPage())).With(show);

    private Node Keep(Panel panel, Node node) => show.questions[(int)panel] = node;

    /// <summary>
    /// Transparent but still active, so FadeIn has nothing to change but the alpha.
    /// </summary>
    private Node Faded(Panel panel, Node node) => Keep(panel, node).Do(_ => node.Alpha = 0);

    /// <summary>For each outfit, its hat to the left of the mascot and its shirt to the right.</summary>
    private IEnumerable<Node> Garments() => IntroVideo.Looks.SelectMany(look => look.Clothes[..2]).Select((id, i) =>
    {
        // Even places are hats and go left, odd ones are shirts and go right: place 3 is the
        // second outfit's shirt, at 490.
        var side = i % 2 == 0 ? -1 : 1;
        var picture = Ui.Image($"{CurrentGrade.ThemePrefix}/clothing/{DataManager.instance.GetCloth(id)!.name}", 240, 240).At(0, 6);
        return Faded((Panel)i, Ui.Slab(Palette.Paper, 300, 312, 56).At(side * 490, -20).Turned(-6 * side).With(picture));
    });

    private static Node Camp()
    {
        var items = DataManager.instance.GetCamp(0)!.campItemModels;
        return new Node("camp").Fill().With(
            Backdrop.Create(CurrentGrade.Value, props: false), Building(items[0], -420), Building(items[1], 420), Banner("promo_build"));

        static Node Building(CampItemModel item, float x) =>
            Ui.Image(item.camp_item_evolutions[^1].imagePath, 560, 620).Do(FitToPicture).Docked(Anchor.Bottom, x, Ground);

        // Otherwise a wide picture would float in the middle of its frame.
        static void FitToPicture(Node image)
        {
            var size = image.Need<Picture>().Sprite!.Size;
            // A picture of 1120 x 620 in the frame of 560 x 620 gives min(0.5, 1) = 0.5, so the
            // node becomes 560 x 310.
            image.Size = size * Math.Min(image.Width / size.X, image.Height / size.Y);
        }
    }

    private Node Shelf()
    {
        int[] topics = IsThirdGrade ? [65, 68, 90, 89, 79] : [14, 15, 8, 20, 28];
        // ToArray builds the nodes once; without it, trophies[2] would be a different node from
        // the one on the shelf.
        var trophies = topics.Select((topic, i) => TrophyOf(topic).At((i - 2) * 265, -10)).ToArray();
        show.target = trophies[2];
        show.trophyImage = new Node("trophy").With(TrophyOf(topics[2]));
        return Page().With(Banner("promo_trophies"), Ui.Slab(Palette.Wood, 1380, 64, 24, 20).At(0, -176)).With(trophies);
    }

    /// <summary>
    /// The show switches this node on and off through trophyImage.Parent, so the trophy must stay
    /// its direct child.
    /// </summary>
    private Node Presentation() => new Node("presentation").Fill().With(
        Ui.Box(Palette.Ink).Fill().As(out show.black),
        show.trophyImage,
        Banner("promo_trophies"),
        Ui.Slab(Palette.Paper, 760, 150, 60).At(0, -390).As(out show.nameBar)
            .With(Ui.Plain("", 76, Palette.Ink).OneLine().Fill(40, 8, 40, 20)));
}
