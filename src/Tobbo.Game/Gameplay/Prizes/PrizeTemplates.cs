/*
 * Registers builders for chests, stands and puzzle pieces under template names, so nodes are built
 * when a name is requested. Stands and pieces are registered for each of three grades' art. A
 * stand gets only its Collectible here; that component later creates its piece through the
 * registered path. Register has to run before those names are requested.
 */
using Tobbo.Game.Gameplay.Hud;
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Gameplay.Prizes;

/// <summary>The looks of the stands, pieces and chests on the path, in world units.</summary>
public static class PrizeTemplates
{
    private const float DistanceFromTobbo = 5;

    public static void Register()
    {
        Templates.Register("treasure", Chest);
        foreach (var art in new[] { Grade.First, Grade.Second, Grade.Third }.Select(WorldArt.Of))
        {
            foreach (var name in new[] { "collectible1", "collectible2" })
            {
                Templates.Register($"{art.Prefix}/collectible/{name}", () => Stand(art[name]));
            }

            // RegisterPieces is a lazy iterator, so this loop also registers each picture just
            // before its template.
            foreach (var path in Puzzle.RegisterPieces(art.Prefix)) Templates.Register(path, () => Piece(Sprites.Load(path)));
        }
    }

    /// <summary>
    /// A null picture still gives a tappable piece, which CollectiblePiece.For relies on for
    /// unknown prizes.
    /// </summary>
    public static Node Piece(Sprite? picture)
    {
        var image = Ui.Image(picture, 3.2f, 3.2f)
            .Set<Picture>(shown => (shown.Shadow, shown.ShadowOffset) = (Palette.Shadow, new(0, -0.1f)));
        var piece = new CollectiblePiece(image);
        return new Node("piece").Sized(4, 4).With(piece, new Button(piece.OnCollectiblePieceTapped)).With(image);
    }

    private static Node Stand(Sprite? picture) => Picture.CreateInWorld(picture, "collectible").Do(stand =>
        stand.Add(new Collectible { visual = stand.Need<Picture>(), distanceFromTobbo = DistanceFromTobbo, pieceOffset = new(0, 2) }));

    private static Node Chest()
    {
        var box = Picture.CreateInWorld(Sprites.Load("Art/Level/chest"), "box");
        // The slab is laid out in interface units, then scaled down to world units; the counter
        // starts hidden.
        var counter = new Node("counter").At(0, 3.1f).Hidden().With(
            Ui.Slab(Palette.Paper, 330, 150, Box.Round).Scaled(1 / Sprite.UnitsPerWorldUnit).With(
                Ui.Plain("", 96, Palette.Ink).OneLine().Fill(136, 4, 36, 16),
                Ui.Image(FlyingStar.PicturePath, 112, 112).At(Anchor.Left, 78, 8)));
        var treasure = new Treasure
        {
            visual = box.Need<Picture>(), distanceFromTobbo = DistanceFromTobbo,
            treasureOpened = Sprites.Load("Art/Level/chest_open"), starsCounterText = counter,
        };
        return new Node("treasure") { Size = box.Size }.With(treasure, new Button(treasure.OnTreasureTapped)).With(box, counter);
    }
}
