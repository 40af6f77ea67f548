namespace Tobbo.Game.Meta.Map.Cards;

/// <summary>Composes the picture on a map card: the world, trees and clouds that differ by subtopic, and a board with a question.</summary>
public sealed class ThumbBuilder : Component
{
    public const float Width = 960, Height = 610;

    private const float TreeFoot = 30, TreeGap = 300;

    // By the subtopic's number. The topic's number times the step moves a tree outwards; a negative step stands on the left.
    private static readonly (string Name, int Step)[][] Trees =
    [
        [],
        [("tree0", -23)],
        [("tree1", -33)],
        [("tree0", 19)],
        [("tree1", 45)],
        [("tree0", -27), ("tree0", 16)],
        [("tree1", -22), ("tree1", 41)],
        [("tree0", -38), ("tree1", 29)],
        [("tree0", -11), ("tree1", 32)],
    ];

    // By the product of the two numbers. The last two values scramble a cloud's height and size.
    private static readonly (int X, int Lift, int Swell)[][] Clouds =
    [
        [(500, 75, 11), (-500, 20, 27)],
        [(-500, 55, 42)],
        [],
        [(-500, 66, 66), (-350, 55, 7), (500, 18, 81)],
        [(500, 85, 17)],
    ];

    public required Picture backgroundImage, questionImage;

    public static Node Create() => new Node("scene").Sized(Width, Height)
        .With(
            new Node("background").Fill().With(new Picture()).Having(out Picture background),
            Ui.Image((Sprite?)null, Width - 110, Height - 60).Named("question").At(0, 0).Having(out Picture question))
        .With(new ThumbBuilder { backgroundImage = background, questionImage = question });

    public void Build(MapModel mapModel, Theme theme)
    {
        var folder = $"Art/{theme.prefix}/Thumb/";
        backgroundImage.Sprite = Sprites.Load(folder + "background");
        var code = mapModel.CurrentSubtopicCode();
        Run(ShowQuestion(code, theme, Sprites.Load(folder + "question_default")));
        if (code is null) return;

        Subtopic.SplitSubtopicGeneralID(code, out var topicID, out var subtopic);
        var topic = (int)topicID;
        foreach (var (name, step) in Trees[subtopic % Trees.Length])
        {
            CreateImage(folder, name, new(Math.Sign(step) * TreeGap + step * topic % TreeGap, TreeFoot), 1);
        }

        if (!mapModel.NeedClouds()) return;
        foreach (var (x, lift, swell) in Clouds[topic * subtopic % Clouds.Length])
        {
            var y = (mapModel.currentLevel * mapModel.totalLevels + lift) % 100 + 300;
            CreateImage(folder, "cloud", new(x, y), mapModel.mapSections.Count * swell % 1.5f + 0.5f);
        }
    }

    /// <summary>Stands a picture behind the others, at a place measured from the middle of the lower edge.</summary>
    public void CreateImage(string path, string imageFile, Vector2 position, float scale)
    {
        var image = Picture.Create(Sprites.Load(path + imageFile), imageFile).Docked(Anchor.Bottom, position.X, position.Y).Scaled(scale);
        backgroundImage.Node.Add(image).SiblingIndex = 0;
    }

    // Questions are pictured one at a time and only for cards near the screen, so that a long carousel opens at once.
    private IEnumerable<Wait> ShowQuestion(string? code, Theme theme, Sprite? fallback)
    {
        questionImage.Sprite = fallback;
        if (code is null || Subtopic.GetSubtopic(code) is null) yield break;

        if (!QuestionPortrait.TryGet(code, theme, out var portrait))
        {
            questionImage.Sprite = null;
            yield return Wait.EndOfFrame;
            while (!QuestionPortrait.TryGet(code, theme, out portrait))
            {
                if (Math.Abs(Node.ScreenPosition.X - Screen.Width / 2) < Screen.Width) QuestionPortrait.Request(code, theme);
                yield return Wait.Frame;
            }

            questionImage.Node.Scaled(0.8f).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        }

        questionImage.Sprite = portrait ?? fallback;
    }
}
