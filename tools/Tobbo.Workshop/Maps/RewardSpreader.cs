/*
 * Deals rewards in two passes over a filler's levels. The first clears each level and places
 * chests and collectibles block by block; the second hands each map's chests one piece and two
 * garments. The pools of free pieces and clothes shrink as things are taken, and the counters run
 * across all maps, so an instance is meant for a single Spread. Draws come from Dice.Shared, so
 * changing their order changes what a given seed yields.
 */
namespace Tobbo.Workshop.Maps;

/// <summary>Scatters chests, pieces and garments over a distribution at random; throws when they do not go round.</summary>
internal sealed class RewardSpreader
{
    private const int MostCollectibles = 20;
    private const int ItemsPerCollectible = 7;
    private const int ChestCollectible = 5;

    private readonly List<PieceRef> freePieces = [.. MapReports.allPieces];
    private List<int> freeClothes = [];
    private int treasures;
    private int collectibles;
    private int stars;

    public void Spread(ProfileMapsFiller filler)
    {
        freeClothes = MapReports.ChestClothes(filler.grade);

        // Each block of two to four levels gets one item; the starting values leave the very first level without.
        var (counter, blockLength, target, sinceCollectible) = (4, 3, 0, 0);
        // The counter is a level's place in its block. With a length of 3 and a target of 1, the
        // levels count 0, 1, 2 and the middle one gets the item; the next level makes the counter
        // 3, which starts a new block at 0.
        foreach (var placed in filler.Walk())
        {
            (placed.Level.treasures, placed.Level.collectibles) = ([], []);
            if (++counter % blockLength == 0)
            {
                (counter, blockLength) = (0, Dice.Shared.Range(2, 5));
                target = Dice.Shared.Range(0, blockLength);
            }
            if (counter != target) continue;

            // Chests advance this count too, so items 7, 14, 21 and so on are collectibles until
            // 20 are placed; after that those turns give chests as well.
            if (++sinceCollectible % ItemsPerCollectible == 0 && collectibles < MostCollectibles) AddCollectible(placed);
            else AddTreasure(placed.Level);
        }

        // Waits for the whole walk, since the chests to fill are drawn from all those of a map.
        for (var map = 0; map < filler.maps.Count; map++)
        {
            FillChests(map, [.. filler.Walk().Where(placed => placed.MapIndex == map).SelectMany(placed => placed.Level.treasures)]);
        }
        Log.Info($"Total Treasures: {treasures}");
        Log.Info($"Total Collectibles: {collectibles}");
    }

    /// <summary>
    /// Eleven possible places, from 0 to 1 in steps of a tenth.
    /// </summary>
    private static float Position() => Dice.Shared.Range(0, 11) / 10f;

    /// <summary>
    /// Removing what is drawn keeps it from being drawn again; when nothing suits, the lack becomes
    /// the exception's message.
    /// </summary>
    private static T Take<T>(List<T> from, Predicate<T> suits, string lack)
    {
        var taken = from.FindAll(suits) is [_, ..] suitable ? Dice.Shared.Pick(suitable) : throw new InvalidOperationException(lack);
        from.Remove(taken);
        return taken;
    }

    private void AddTreasure(MapLevelDataFiller level)
    {
        // The ceiling rises by 7 a chest, so that even the last ones can hold the least a chest may.
        var room = 2000 - 7 * (131 - treasures) - stars;
        var chest = new TreasureLevelModel { treasureID = treasures++, positionInLevel = Position() };
        // The room never falls below 7, so the least draw of 5 always fits: if 10 are left and a
        // chest takes all 10, the next one finds 10 - 10 + 7 = 7 and draws 5 to 7.
        stars += chest.stars = Dice.Shared.Range(5, Math.Min(25, room) + 1);
        level.treasures.Add(chest);
    }

    private void AddCollectible(AuthoredLevel placed)
    {
        var piece = TakePiece(placed.MapIndex);
        placed.Level.collectibles.Add(new() { collectibleID = piece.collectibleID, piece = piece, positionInLevel = Position() });
        collectibles++;
    }

    /// <summary>
    /// Collectibles 3 and 4 suit every map; lower numbers are kept for the third map onwards,
    /// higher ones for the first two.
    /// </summary>
    private PieceRef TakePiece(int map) =>
        Take(freePieces, piece => map < 2 ? piece.collectibleID >= 3 : piece.collectibleID <= 4, $"No piece is left for map {map + 1}.");

    /// <summary>
    /// The list is a copy, so taking chests from it leaves the levels as they are, while the chests
    /// themselves are shared and keep what is added. Each Take removes its chest, so the piece and
    /// the two garments go to three different ones.
    /// </summary>
    private void FillChests(int map, List<TreasureLevelModel> chests)
    {
        var tooFew = $"Map {map + 1} has fewer than three chests.";
        // Pieces of collectible 5 go first, in list order; once they run out, a random piece that
        // suits the map takes their place.
        var piece = freePieces.Find(free => free.collectibleID == ChestCollectible) ?? TakePiece(map);
        freePieces.Remove(piece);
        Take(chests, _ => true, tooFew).pieces.Add(piece);
        for (var i = 0; i < 2; i++)
        {
            Take(chests, _ => true, tooFew).clothes.Add(Take(freeClothes, _ => true, $"No garment is left for map {map + 1}."));
        }
    }
}
