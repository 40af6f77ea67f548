/*
 * OnCreate first dresses the distant rows and lays three ground tiles, then hands the gaps between
 * items to Decorate, which puts single ornaments into some of them. After that PlatformUpdate runs
 * in OnLateUpdate and treats the tiles as a ring: once the camera is far enough along, the
 * rearmost tile moves to the front and is strewn afresh. The ring's state is the tile array, the
 * index of the rearmost tile and the camera position that triggers the next move, so LayPlatforms
 * must run before PlatformUpdate.
 */
using Tobbo.Game.Gameplay.Scenery;

namespace Tobbo.Game.Gameplay;

// Dresses the world in the theme's art, and keeps ground under the mascot however far he walks.
public sealed partial class GamePlayController
{
    private const float platformWidth = WorldArt.TileSpacing;
    private const float groundPiecemMinY = -WorldArt.HalfHeight;
    private const int GroundPieces = 7;

    private float groundPiecemMaxY;
    private float nextPlatformUpdatePos;
    private int currentMovePaltformIndex;

    public void PlatformUpdate()
    {
        if (followCamera.Node.X < nextPlatformUpdatePos) return;
        // With tiles 20 wide centred at 10, 30 and 50, the trigger is 40; reaching it sets the
        // trigger to 60 and moves the first tile to 70. One tile moves per call, so a longer
        // camera jump is caught up over later frames.
        nextPlatformUpdatePos += platformWidth;
        var platform = platforms[currentMovePaltformIndex];
        platform.X = nextPlatformUpdatePos + platformWidth / 2;
        platform.DestroyChildren();
        Strew(platform);
        currentMovePaltformIndex = (currentMovePaltformIndex + 1) % platforms.Length;
    }

    private void DressDistance()
    {
        Art.Dress(sky, "sky");
        DressInTurn(backgrounds, "gameplay_bg", variants: 2);
        DressInTurn(hills, "hills", variants: 2);
        DressInTurn(forgrounds, "top", variants: 4);
        foreach (var strip in forgrounds) StandOnBottomEdge(strip);
    }

    private void DressInTurn(IReadOnlyList<Node> tiles, string name, int variants)
    {
        // Only the start is random, so neighbours differ: with two variants and a start of 1, four
        // tiles get 2, 1, 2, 1.
        var first = Dice.Shared.Range(0, variants);
        for (var i = 0; i < tiles.Count; i++) Art.Dress(tiles[i], name + ((first + i) % variants + 1));
    }

    private static void StandOnBottomEdge(Node node) => node.Y = node.Height / 2 - WorldArt.HalfHeight;

    private void LayPlatforms()
    {
        var firstX = platformWidth / 2 - followCamera.Node.Need<Camera>().HalfWidth;
        nextPlatformUpdatePos = firstX + 1.5f * platformWidth;
        platforms = new Node[3];
        for (var i = 0; i < platforms.Length; i++)
        {
            var platform = Art.Dress(new Node("platform"), $"platform{i + 1}").Sorted(Layers.Background, 3);
            platforms[i] = gameLayer.Add(platform.At(firstX + i * platformWidth, 0));
            StandOnBottomEdge(platform);
            groundPiecemMaxY = platform.Height - WorldArt.HalfHeight;
            Strew(platform);
        }

        // One of each, unseen, so that its picture is ready whenever it is strewn.
        for (var kind = 0; kind < GroundPieces; kind++) gameLayer.Add(Art.Dress(new Node("sample") { Alpha = 0 }, $"gp_{kind}"));
    }

    /// <summary>
    /// The tile must already be in place and groundPiecemMaxY set, since pieces are scattered in
    /// world coordinates around it.
    /// </summary>
    private void Strew(Node platform)
    {
        var dice = Dice.Shared;
        var pieces = Enumerable.Range(0, dice.Range(2, 6))
            .Select(_ => Art.Dress(new Node("groundPiece"), $"gp_{dice.Range(0, GroundPieces)}")
                .At(platform.X + dice.Range(-platformWidth / 2, platformWidth / 2), dice.Range(groundPiecemMinY, groundPiecemMaxY)));

        // What stands lower on the screen is nearer, and so is drawn later.
        foreach (var piece in pieces.OrderByDescending(Foot))
        {
            // Feet are compared with world heights, so this must precede the shift to tile
            // coordinates. The mascot has order 3: with him at -4.78, a foot at -5 gets 4 and
            // covers him, while one at -4 gets 2 and passes behind.
            var (layer, order) = Foot(piece) switch
            {
                <= COLLECTING_ITEM_Y => (Layers.Tobbo, Foot(piece) <= tobbo.Y ? 4 : 2),
                > PROBLEM_Y - HolderLayouts.Drop => (Layers.Problem, -1),
                _ => (Layers.Problem, 1),
            };
            piece.Position -= platform.Position;
            platform.Add(piece.Sorted(layer, order));
        }

        static float Foot(Node piece) => piece.Y - piece.Height / 2;
    }

    /// <summary>
    /// Reads actionItems, so PlaceItems must have run. A gap from 27 to 41 allows x from 31.5 to
    /// 33.5; one narrower than 12 would turn that range around.
    /// </summary>
    private void Decorate(List<(float From, float To)> gaps)
    {
        var dice = Dice.Shared;
        for (var left = dice.Range(2, actionItems.Length); left > 0 && gaps.Count > 0; left--)
        {
            var gap = dice.Pick(gaps);
            gaps.Remove(gap);
            var element = Art.Dress(new Node("element"), $"element_{dice.Range(1, 3)}").Pivoted(WorldArt.ElementPivot);

            // Clear of both neighbours, so that nothing busy stands behind a question or the mascot who waits at it.
            var x = dice.Range(gap.From + 4.5f, gap.To - 7.5f);
            gameLayer.Add(element.At(x, WorldArt.ElementY).Sorted(Layers.Background, 4));
        }
    }
}
