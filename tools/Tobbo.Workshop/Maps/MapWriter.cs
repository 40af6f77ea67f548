/*
 * Builds the JSON text by hand, from the maps down to single pieces, so that the layout can be
 * controlled. Each kind of object has a method that passes its fields to Record, which drops those
 * that are null. Unless and Row return null for usual values and empty lists, and that is how
 * defaults disappear from the text.
 */
namespace Tobbo.Workshop.Maps;

/// <summary>Writes a distribution as its authors keep it: one level a line, with default values left out.</summary>
public static class MapWriter
{
    public static string Write(ProfileMapsFiller filler) =>
        $"{{\n  \"grade\": {(int)filler.grade},\n  \"maps\": {Lines(filler.maps.Select(Map), "  ")}\n}}\n";

    private static string Map(MapFillData map) => Record(
        ("theme", map.theme), ("campID", map.campID), ("sectionsFills", Lines(map.sectionsFills.Select(Section), "    ")));

    private static string Section(MapLevelDataFillers section) =>
        Record(("key", Key(section.key)), ("levels", Lines(section.levels.Select(Level), "      ")));

    /// <summary>
    /// Text has to pass through Json.Write for its quotes and escapes, since Record inserts values
    /// as they are. Configuration 0 is written out, because the value left out is -1.
    /// </summary>
    private static string Key(MapSectionID key) => Record(
        ("subtopicGeneralID", Json.Write(key.subtopicGeneralID)),
        ("mapSectionType", Unless(0, (int)key.mapSectionType)),
        ("configurationIndex", Unless(-1, key.configurationIndex)));

    private static string Level(MapLevelDataFiller level) => Record(
        ("numberOfQuestions", level.numberOfQuestions),
        ("problemsConfigurationIndex", Unless(-1, level.problemsConfigurationIndex)),
        ("collectibles", Row(level.collectibles.Select(Collectible))),
        ("treasures", Row(level.treasures.Select(Treasure))));

    private static string Collectible(CollectibleLevelModel placement) => Record(
        ("collectibleID", placement.collectibleID), ("positionInLevel", placement.positionInLevel), ("piece", Piece(placement.piece)));

    private static string Treasure(TreasureLevelModel chest) => Record(
        ("treasureID", chest.treasureID), ("positionInLevel", chest.positionInLevel), ("stars", chest.stars),
        ("pieces", Row(chest.pieces.Select(Piece))), ("clothes", Row(chest.clothes.Select(id => $"{id}"))));

    private static string Piece(PieceRef piece) => Record(("collectibleID", piece.collectibleID), ("pieceID", piece.pieceID));

    private static string Record(params (string Key, object? Value)[] fields) =>
        $"{{ {string.Join(", ", fields.Where(field => field.Value is not null).Select(field => $"\"{field.Key}\": {field.Value}"))} }}";

    /// <summary>
    /// Whoever reads the text must take an absent field for the same usual value, or the
    /// distribution changes on its way through the file.
    /// </summary>
    private static int? Unless(int usual, int value) => value == usual ? null : value;

    private static string? Row(IEnumerable<string> items) => items.Any() ? $"[{string.Join(", ", items)}]" : null;

    /// <summary>
    /// Items sit two spaces deeper than the closing bracket, so each nested call passes an indent
    /// two spaces longer. Unlike Row, an empty list still gives brackets, and its field stays.
    /// </summary>
    private static string Lines(IEnumerable<string> items, string indent) =>
        $"[{string.Join(",", items.Select(item => $"\n{indent}  {item}"))}\n{indent}]";
}
