/*
 * Lists pictures of a level in play and of the shelves for collectibles and trophies. Most level
 * shots share LevelWithPrizes, a short level with a puzzle piece and then a chest, and Moment
 * plays it up to a given turn, takes that turn and waits. The shelf shots put the prizes in the
 * profile first and then open the scene.
 */
using Tobbo.Game.Gameplay.Shelves;
using Tobbo.Workshop.Playing;
using static Tobbo.Workshop.Playing.LevelRun;

namespace Tobbo.Workshop.Shots;

/// <summary>The level screen at its telling moments, and the two shelves.</summary>
public static class LevelShots
{
    public static IEnumerable<Shot> All =>
    [
        new("Gameplay", player =>
        {
            player.OpenMapLevel().AnswerWrongly();
            player.Pass(2);
        }),
        new("Gameplay-start", player =>
        {
            player.OpenMapLevel();
            player.Pass(2.5f);
        }),
        Moment("Gameplay-piece", Turn.TakePiece, secondsAfterTap: 1),
        Moment("Gameplay-chest", Turn.OpenChest, secondsAfterTap: 2.6f),
        Moment("Gameplay-garment", Turn.OpenChest, secondsAfterTap: 6.9f),
        Moment("Collectibles-arrival", Turn.TakePiece, secondsAfterTap: 5.5f),
        new("Collectibles-complete", player =>
        {
            var run = LevelWithPrizes(player);
            // Pieces 1 to 4 are given here and piece 0 lies in the level, so picking it up
            // completes the set of five. They must be owned before PlayUntil runs, or the puzzle
            // would stay incomplete.
            player.Profile.OnPiecesCollected(Enumerable.Range(1, 4).Select(piece => new PieceRef(0, piece)));
            run.PlayUntil(Turn.AdmirePuzzle);
            player.Pass(3);
        }),
        new("Collectibles", player =>
        {
            // The position is the collectible and the value its number of pieces: the first has
            // pieces 0 to 4, the third none. The shelf thus shows full, partial and empty places
            // together.
            int[] owned = [5, 3, 0, 1, 5, 4];
            player.Profile.OnPiecesCollected(
                owned.SelectMany((count, id) => Enumerable.Range(0, count).Select(piece => new PieceRef(id, piece))));
            player.Open(CollectiblesController.SceneName, additive: true);
        }),
        new("Trophies", OpenTrophies),
        new("Trophies-presented", player =>
        {
            OpenTrophies(player);
            player.Press("trophy 1");
            player.Pass(1);
        }),
    ];

    private static Shot Moment(string name, Turn turn, float secondsAfterTap) => new(name, player =>
    {
        // PlayUntil stops with the turn still to be taken, and Take makes the tap, so the seconds
        // count from the tap. The chest and garment pictures follow the same tap, 2.6 and 6.9
        // seconds on.
        LevelWithPrizes(player).PlayUntil(turn).Take(turn);
        player.Pass(secondsAfterTap);
    });

    private static string FirstSubtopic(Player player) => player.Profile.GetMap(0)!.mapSections[0].subtopicID;

    /// <summary>
    /// The piece is at position 0 and the chest at 1, so a run meets the piece first. The subtopic
    /// is that of the player's first map, which keeps the level within the grade.
    /// </summary>
    private static LevelRun LevelWithPrizes(Player player) => player.OpenLevel(FirstSubtopic(player), new(1, 3, 2, null, 0, -1)
    {
        collectibleLevelModels = [new() { collectibleID = 0, piece = new(0, 0), positionInLevel = 0 }],
        treasureLevelModels = [new() { treasureID = 0, stars = 12, clothes = [7], positionInLevel = 1 }],
    });

    private static void OpenTrophies(Player player)
    {
        player.Profile.trophies.AddRange([0, 1, 2, 3, 6]);
        player.Open("Trophies");
    }
}
