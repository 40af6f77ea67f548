/*
 * Builds the shelf node that the controllers insert into their screens: two planks, with puzzles
 * or trophies standing on them. Puzzles and Trophies each give Shelf a builder for one thing, and
 * Shelf works out the foot point from which that builder places its nodes. The controllers later
 * find the CollectibleItem and Trophy components below the returned node.
 */
using Tobbo.Game.Gameplay.Prizes;

namespace Tobbo.Game.Gameplay.Shelves;

/// <summary>The two boards of a shelf, and what stands on them.</summary>
public static class ShelfFurniture
{
    /// <summary>
    /// PuzzleScale ends up as the node's scale, which the controller reads back to size a landing
    /// piece. PuzzleSpread sets the gaps: a slot whose place is 100 from the middle starts at 107.
    /// </summary>
    private const float PuzzleScale = 0.69f, PuzzleSpread = 1.07f;
    private static readonly float[] BoardTops = [40, -374];

    public static Node Puzzles(Theme theme, IReadOnlyList<CollectibleModel> collectibles) => Shelf(collectibles, 420, (model, foot) =>
    [
        Ui.Slab(Palette.Paper, 312, 320, Box.Round, 8).At(foot.X, foot.Y + 172),
        Ui.Image("Art/Shelves/stand", 160, 56).At(foot.X, foot.Y + 18),
        PuzzleOf(theme, model).At(foot.X, foot.Y + 176),
    ]);

    public static Node Trophies(IReadOnlyList<MapModel> maps) => Shelf(maps, 258, (map, foot) =>
    [
        Ui.Image("Art/Shelves/shadow", 200, 24).At(foot.X, foot.Y - 10).As(out var shadow),
        new Node($"trophy {map.ID}").Sized(240, 300).At(foot.X, foot.Y + 138).Tappable(null)
            .With(Picture.Create(Trophy.PictureOf(map)).Having(out Picture image))
            .With(new Trophy { image = image, index = map.ID, shadow = shadow }),
    ]);

    /// <summary>Shares the things out between the boards; <paramref name="build"/> gets the point that each stands on.</summary>
    private static Node Shelf<T>(IReadOnlyList<T> things, float spacing, Func<T, Vector2, Node[]> build)
    {
        var shelf = new Node("shelf").With(BoardTops.Select(top => Ui.Image("Art/Shelves/plank", 1340, 96).Pivoted(Anchor.Top).At(0, top)));
        // The first board takes the odd one: 5 things give rows of 3 and 2. Chunk throws on a size
        // of 0, hence the minimum of 1 for an empty list.
        foreach (var (row, top) in things.Chunk(Math.Max(1, (things.Count + 1) / 2)).Zip(BoardTops))
        {
            // Centres the row on x = 0: at a spacing of 420, three things stand 420 apart at -420,
            // 0 and 420, and two at -210 and 210, before Ui.Onward is applied.
            shelf.With(row.SelectMany((thing, i) => build(thing, new Vector2((i - (row.Length - 1) / 2f) * spacing * Ui.Onward, top))));
        }

        return shelf;
    }

    private static Node PuzzleOf(Theme theme, CollectibleModel model)
    {
        // Places, slots and pieces share one order, because CollectibleItem pairs them by index.
        // It also takes the index as the piece number, so the model has to list its pieces by ID
        // from 0.
        Vector2[] places = [.. model.collectiblePieceModel.Select(piece => Puzzle.PlaceOf(piece.ID))];
        Node[] slots = [.. model.collectiblePieceModel.Select((piece, i) => Slot(new(model.ID, piece.ID), places[i] * PuzzleSpread))];
        Picture[] pieces = [.. slots.Select(slot => slot.Children[0].Need<Picture>())];
        return new Node(model.name).Sized(470, 470).Scaled(PuzzleScale).With(slots)
            .With(new Button(), new CollectibleItem { collectibleID = model.ID, pieces = pieces, wholeComposition = places });

        Node Slot(PieceRef piece, Vector2 place)
        {
            var sprite = Sprites.Load(CollectiblePiece.PathOf(theme, piece));
            return Picture.Create(sprite, "slot").At(place.X, place.Y)
                .Set<Picture>(empty => (empty.Look, empty.Color) = (PictureLook.Silhouette, Palette.Locked.Face))
                .With(Picture.Create(sprite));
        }
    }
}
