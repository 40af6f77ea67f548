/*
 * Checks the lists of a grade's content file against each other and against fixed counts, yielding
 * a sentence for each mismatch. Most checks rest on one helper, which wants IDs to run from 0
 * without gaps and in list order. The others look for repeated garment ids, categories that do not
 * exist, impossible prices and kinds of mascot line that nobody wrote.
 */
namespace Tobbo.Workshop.Checks;

/// <summary>The camp, the wardrobe, the shelf and the mascot's lines have the shape that their screens count on.</summary>
public sealed class CatalogueRule : GradeRule
{
    public override IEnumerable<string> Faults(GradeContent content)
    {
        var data = content.Data;
        if (!CountsUp(data.collectibles.Select(whole => whole.ID), 6)) yield return "the collectibles are not 0 to 5.";
        foreach (var whole in data.collectibles.Where(whole => !CountsUp(whole.collectiblePieceModel.Select(piece => piece.ID), 5)))
            yield return $"the pieces of collectible {whole.ID} are not 0 to 4.";

        if (!CountsUp(data.clothCatagories.Select(category => category.id), 5)) yield return "the clothes categories are not 0 to 4.";
        // Grouping gives one fault per repeated id, however many garments share it.
        foreach (var id in data.clothing.GroupBy(cloth => cloth.id).Where(same => same.Count() > 1).Select(same => same.Key))
            yield return $"two garments have the id {id}.";
        foreach (var cloth in data.clothing)
        {
            if (!data.clothCatagories.Exists(category => category.id == cloth.catagoryId))
                yield return $"garment {cloth.id} has the catagoryId {cloth.catagoryId}, which is none of the clothes categories.";
            // A cost of 0 is a fault too, since only the chest marker may be below 1.
            if (cloth.cost <= 0 && cloth.cost != Cloth.ChestOnly)
                yield return $"garment {cloth.id} cannot cost {cloth.cost}: a garment costs stars, or -1 if only a chest gives it.";
        }

        foreach (var camp in data.camps)
        {
            // The number of mascot spots is the number of items expected, so four items with five
            // spots fail even if their IDs are 0 to 3.
            if (!CountsUp(camp.campItemModels.Select(item => item.ID), camp.tobboBases.Count))
                yield return $"the items of camp {camp.ID} do not count from 0, with one mascot spot each.";
            foreach (var item in camp.campItemModels.Where(item => item.camp_item_evolutions.Exists(stage => stage.price <= 0)))
                yield return $"camp item {item.ID} has a stage that cannot be bought.";
        }

        foreach (var category in Enum.GetValues<Dialogue.DialogueCatagory>().Except(data.dialogues.Select(line => line.catagory)))
            yield return $"the mascot has no {category} line.";
    }

    /// <summary>
    /// Order and length both count: for a count of 3, only 0, 1, 2 passes, while 0, 2, 1 and 0, 1
    /// fail.
    /// </summary>
    private static bool CountsUp(IEnumerable<int> numbers, int count) => numbers.SequenceEqual(Enumerable.Range(0, count));
}
