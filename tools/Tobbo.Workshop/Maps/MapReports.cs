/*
 * Reads a distribution through MapEditing.Walk and reports totals, gaps and repeats to the log.
 * Gaps are set differences between what should be placed and what is; repeats come from Repeats,
 * which keeps the later placements. List and Verdict do the logging: List prints its heading
 * whatever it finds, Verdict picks between a good and a bad message. Reports that need the grade's
 * content borrow it or ask DataManager for it.
 */
using Tobbo.Workshop.Checks;

namespace Tobbo.Workshop.Maps;

/// <summary>The tools that only read a distribution. Figures go to the log as information, faults as errors.</summary>
public static class MapReports
{
    /// <summary>
    /// 6 collectibles of 5 pieces make 30, with IDs from 0. The reports subtract the placed pieces
    /// from this list to find the missing ones.
    /// </summary>
    public static readonly IReadOnlyList<PieceRef> allPieces =
        [.. from collectible in Enumerable.Range(0, 6) from piece in Enumerable.Range(0, 5) select new PieceRef(collectible, piece)];

    /// <summary>The garments of a grade that only a chest gives: those whose cost is <see cref="Cloth.ChestOnly"/>.</summary>
    public static List<int> ChestClothes(Grade grade)
    {
        using var content = DataManager.instance.Borrow(grade);
        // The list is built before the method returns, while the grade is still borrowed; a lazy
        // query would read loadedGameData after the loan had ended.
        return DataManager.instance.loadedGameData.clothing.Where(cloth => cloth.cost == Cloth.ChestOnly).Select(cloth => cloth.id).ToList();
    }

    public static void CountStars(this ProfileMapsFiller filler, int mapIndex)
    {
        var levels = filler.Walk().Where(placed => placed.MapIndex == mapIndex).Select(placed => placed.Level);
        // A question counts as one star, so 10 questions and a chest of 5 give 15. The total in
        // ValidateDistribution differs: it adds up chests alone.
        Log.Info($"Stars Count is: {levels.Sum(level => level.numberOfQuestions + level.treasures.Sum(chest => chest.stars))}");
    }

    public static void ValidateDistribution(this ProfileMapsFiller filler)
    {
        // Held as a list because several figures below are drawn from it.
        var levels = filler.Walk().ToList();
        var chests = levels.SelectMany(at => at.Level.treasures.Select(chest => (Chest: chest, At: at))).ToList();
        var pieces = PlacedPieces(filler).Select(placed => (placed.Piece, placed.At)).ToList();
        var clothes = chests.SelectMany(placed => placed.Chest.clothes.Select(id => (Id: id, placed.At))).ToList();
        // This query stays lazy until the thumbnail check runs it, inside the loan of the grade.
        var codes = filler.maps.SelectMany(map => map.sectionsFills).Select(section => section.key.subtopicGeneralID).Distinct();

        Log.Info($"Total Levels: {levels.Count}");
        Log.Info($"Total Question: {levels.Sum(placed => placed.Level.numberOfQuestions)}");
        Log.Info($"Total Treasures: {chests.Count}");
        Log.Info($"Total Stars: {chests.Sum(placed => placed.Chest.stars)}");
        List("Missing Collectibles: ", allPieces.Except(pieces.Select(placed => placed.Piece)).Select(Name));
        List("Duplicate Collectibles: ", Repeats(pieces, placed => placed.Piece).Select(again => $"{Name(again.Piece)} IN {again.At}"));
        Log.Info($"Unique Clothes in Treasures: {clothes.DistinctBy(placed => placed.Id).Count()}");
        List("Missing Clothes: ", ChestClothes(filler.grade).Except(clothes.Select(placed => placed.Id)).Select(id => $"ClothID: {id}"));
        List("Duplicate Clothes: ", Repeats(clothes, placed => placed.Id).Select(again => $"Cloth: {again.Id} IN {again.At}"));
        // The pattern matches a chest with at least one garment and at least one piece; a chest
        // with one kind, or neither, is not listed here.
        List("Invalid treasures: ", chests.Where(one => one.Chest is { clothes: [_, ..], pieces: [_, ..] }).Select(one => $"{one.At}"));

        // A thumbnail is a picture taken of a question in the subtopic's first configuration.
        using var content = DataManager.instance.Borrow(filler.grade);
        List("Missing Thumbs: ", codes.Where(code => ProblemPool.Of(code, 0).IsEmpty));
        List("Faults that check finds: ", MapRules.Faults(filler).ToList());

        static string Name(PieceRef piece) => $"CollectiblesID: {piece.collectibleID}, PieceID: {piece.pieceID}";
    }

    public static void DebugMissingSubtopics(this ProfileMapsFiller filler)
    {
        if (DataManager.instance.GetGameData(filler.grade) is not { } content)
        {
            Log.Error("Cannot load game data!");
            return;
        }

        // Build turns the authored map into the game's form, so coverage is judged by the map's
        // own GetSubtopicsIdsList, as in SyllabusRule.
        var taught = filler.maps.SelectMany(map => map.Build(0).GetSubtopicsIdsList()).ToHashSet();
        var missing = content.AllSubtopics().Where(entry => !taught.Contains(entry.Code)).Select(one => $"{one.Code} {one.Subtopic.title}");
        Verdict("No Missing Subtopics", "Missing Subtopics:\n ", string.Join(",\n ", missing));
    }

    public static void DebugCollectiblePieces(this ProfileMapsFiller filler)
    {
        // Kept in walking order, so the first placement of a piece counts as the proper one and
        // those after it are reported as duplicates.
        var pieces = PlacedPieces(filler).ToList();
        var duplicates = Repeats(pieces, placed => placed.Piece).Select(again =>
            $"mapIndex:{again.At.MapIndex} section:({again.At.Section}) levelIndex:{again.At.IndexInSection} in {again.In} {again.Piece}");
        Verdict("No Collectible Pieces", "Missing Collectible Pieces: ",
            string.Join(", ", allPieces.Except(pieces.Select(one => one.Piece))));
        Verdict("No Duplicate Pieces", "Duplicate Collectible Pieces: ", string.Join(", ", duplicates));
    }

    /// <summary>
    /// Within a level, loose collectibles come before the pieces in chests. A piece placed both
    /// ways in one level is thus reported as a repeat in the treasure.
    /// </summary>
    private static IEnumerable<(PieceRef Piece, AuthoredLevel At, string In)> PlacedPieces(ProfileMapsFiller filler) =>
        filler.Walk().SelectMany(at => at.Level.collectibles.Select(placement => (placement.piece, at, "collectible"))
            .Concat(at.Level.treasures.SelectMany(chest => chest.pieces).Select(piece => (piece, at, "treasure"))));

    private static List<T> Repeats<T, TKey>(List<T> placed, Func<T, TKey> key)
    {
        HashSet<TKey> seen = [];
        // Add returns false for a key already seen, so A, B, A, A yields the third and fourth
        // entries. The predicate changes the set as it goes and relies on FindAll running from
        // first to last.
        return placed.FindAll(one => !seen.Add(key(one)));
    }

    /// <summary>
    /// With no faults the heading stands alone in the log, which means the check passed.
    /// </summary>
    private static void List(string heading, IEnumerable<string> faults)
    {
        Log.Info(heading);
        foreach (var fault in faults) Log.Error(fault);
    }

    private static void Verdict(string allWell, string heading, string faults)
    {
        // Callers join their faults into one string, so an empty string means that none were
        // found.
        if (faults == "") Log.Info(allWell);
        else Log.Error(heading + faults);
    }
}
