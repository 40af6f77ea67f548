using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Meta.Map;

/// <summary>Plants trees, animals and flowers beside the trail: differently on every map, and the same at every visit.</summary>
public static class MapScenery
{
    private const int Period = 6, Animals = 5, Swimmers = 3, Trinkets = 7;

    /// <summary>No further from the first level than the widest screen shows.</summary>
    private const int StepsBeyondEnds = 5;

    // The room that the trail leaves in each of its windings, from far to near: steps along, height of the foot, and what fits.
    private static readonly (float Steps, float Y, Kind Kind)[] Spots =
    [
        (1.12f, 640, Kind.FarTree), (2.85f, 635, Kind.FarTree), (4.2f, 625, Kind.FarTree), (5.8f, 640, Kind.FarTree),
        (5.55f, 580, Kind.Trinket), (3.85f, 545, Kind.Tree), (0.2f, 560, Kind.Animal), (4.3f, 530, Kind.Trinket),
        (2.3f, 320, Kind.Trinket), (1.25f, 270, Kind.Trinket), (2.05f, 185, Kind.Animal), (5.05f, 185, Kind.Animal),
        (1.55f, 165, Kind.Tree), (2.7f, 200, Kind.Trinket), (0.7f, 190, Kind.Trinket),
        (3.25f, 165, Kind.Trinket), (5.5f, 170, Kind.Trinket), (0.8f, 8, Kind.Swimmer), (3.9f, 12, Kind.Swimmer),
    ];

    private enum Kind { FarTree, Tree, Animal, Swimmer, Trinket }

    /// <summary>Fills a node that lies where the trail begins.</summary>
    public static void Plant(Node ground, Theme theme, MapModel map)
    {
        var (dice, art) = (new Dice(map.ID), new WorldArt(theme.prefix));
        var (animal, swimmer) = (dice.Range(0, Animals), dice.Range(0, Swimmers));
        for (var start = -Period; start < map.totalLevels + StepsBeyondEnds; start += Period)
        {
            foreach (var (steps, y, kind) in Spots)
            {
                var along = start + steps + dice.Range(-0.06f, 0.06f);
                var hidesFinish = kind != Kind.Swimmer && Math.Abs(along - map.totalLevels) < 0.75f;
                if (dice.Range(0, 7) == 0 || hidesFinish) continue;

                var prop = kind switch
                {
                    Kind.FarTree => Prop(art[dice.Range(0, 3) == 0 ? "element_2" : "element_1"], 0.2f),
                    Kind.Tree => Prop(art[dice.Flip() ? "element_2" : "element_1"], 0.3f),
                    Kind.Trinket => Prop(art[$"gp_{dice.Range(0, Trinkets)}"], 0.62f),
                    Kind.Animal => Creature($"animal{animal++ % Animals}", 112, Ui.GroundShadow(120)),
                    _ => Creature($"swimmer{swimmer++ % Swimmers}", 88, Ui.Image("Art/Map/ripple", 140, 28))
                        .Do(node => node.Children[^1].Turned(-5).RotateTo(5, dice.Range(1.2f, 1.8f)).Eased(Ease.InOutQuad).PingPong()),
                };
                ground.Add(prop).Position = new(along * MapTrail.Step, y);
                if (dice.Flip()) prop.Scale *= new Vector2(-1, 1);
            }
        }

        Node Creature(string name, float size, Node beneath) => new Node(name).With(
            beneath.At(0, 10), Ui.Image(Sprites.Load($"Art/{theme.prefix}/Map/{name}"), size, size).Pivoted(Anchor.Bottom));
    }

    private static Node Prop(Sprite? sprite, float scale) => Picture.Create(sprite, "prop").Pivoted(WorldArt.ElementPivot).Scaled(scale);
}
