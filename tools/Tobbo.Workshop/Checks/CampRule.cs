/*
 * Checks the camps of one grade and returns each fault as a sentence that starts with the camp's
 * ID. It works in two passes: the first tries to load the pictures that a camp refers to, and the
 * second measures the layout from their sizes. The second runs only when the first finds nothing
 * missing, because it fetches the same pictures on the understanding that they exist.
 */
namespace Tobbo.Workshop.Checks;

/// <summary>
/// A camp fills the widest screen, its items stay inside it, apart, and grow with each stage, and Tobbo has a spot at each.
/// </summary>
public sealed class CampRule : GradeRule
{
    private const float WidestScreen = Screen.Height * 21 / 9;

    /// <summary>Pictures have empty corners, so they may share a strip this narrow.</summary>
    private const float MostOverlap = 48;

    public override IEnumerable<string> Faults(GradeContent content) =>
        from camp in content.Data.camps
        from fault in Faults(camp)
        select $"camp {camp.ID} {fault}";

    private static IEnumerable<string> Faults(CampModel camp)
    {
        var stages = camp.campItemModels.SelectMany(item => item.camp_item_evolutions);
        string[] paths =
        [
            camp.bgBlurPath, .. camp.bgPaths, .. camp.landPaths, .. camp.topPaths,
            .. camp.campItemModels.Select(item => Game.Meta.Camp.CampScreen.PlotPath(camp, item)),
            .. stages.SelectMany(stage => new[] { stage.imagePath, stage.iconImagePath }),
        ];
        // A picture named in several places is reported once.
        var missing = paths.Distinct().Where(path => Sprites.Load(path) is null).ToList();
        return missing.Count > 0 ? missing.Select(path => $"has no picture \"{path}\".") : LayoutFaults(camp);
    }

    private static IEnumerable<string> LayoutFaults(CampModel camp)
    {
        // The background sets the width that the other layers must match exactly and that the
        // items must fit in.
        var width = Width(camp.bgPaths);
        if (width < WidestScreen) yield return "is narrower than the widest screen.";
        if (Width(camp.landPaths) != width || Width(camp.topPaths) != width) yield return "has layers of different widths.";
        foreach (var spot in Repeated(camp.tobboBases)) yield return $"has the mascot spot {spot} twice.";
        foreach (var item in camp.campItemModels)
        {
            var sizes = item.camp_item_evolutions.ConvertAll(stage => Sprites.Need(stage.imagePath).Size);
            // Positions count from the middle of the landscape, and an item's position is the
            // middle of its bottom edge. So half its width is added sideways, but its full height
            // upwards.
            if (sizes.Exists(size => Math.Abs(item.position.X) + size.X / 2 > width / 2 || item.position.Y + size.Y > Screen.Height / 2))
                yield return $"has a stage of \"{item.name}\" that sticks out of the landscape.";
            // Growth is judged by area and must be strict: 120 by 80 after 100 by 100 is a fault,
            // as 9600 is less than 10000.
            if (sizes.Zip(sizes.Skip(1)).Any(pair => pair.Second.X * pair.Second.Y <= pair.First.X * pair.First.Y))
                yield return $"has a stage of \"{item.name}\" that is no larger than the one before.";
            // Taking only higher IDs reports a pair once and keeps an item from being compared
            // with itself.
            foreach (var other in camp.campItemModels.Where(other => other.ID > item.ID && Overlap(item, other) > MostOverlap))
                yield return $"has \"{item.name}\" and \"{other.name}\" so close that one hides part of the other.";
        }
    }

    /// <summary>
    /// The narrower side of the rectangle that two items share, negative when they are apart. Two
    /// pictures 200 wide and 100 high, at the same height and 150 apart, share 50 by 100, so the
    /// result is 50 and exceeds the 48 allowed.
    /// </summary>
    private static float Overlap(CampItemModel first, CampItemModel second)
    {
        var (a, b) = (Corners(first), Corners(second));
        var shared = Vector2.Min(a.High, b.High) - Vector2.Max(a.Low, b.Low);
        return Math.Min(shared.X, shared.Y);

        static (Vector2 Low, Vector2 High) Corners(CampItemModel item)
        {
            // The last stage stands for the item, which therefore needs at least one stage.
            var size = Sprites.Need(item.camp_item_evolutions[^1].imagePath).Size;
            var low = item.position - new Vector2(size.X / 2, 0);
            return (low, low + size);
        }
    }

    private static float Width(string[] tiles) => tiles.Sum(path => Sprites.Need(path).Width);
}
