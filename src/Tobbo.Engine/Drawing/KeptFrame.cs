using SkiaSharp;

namespace Tobbo.Engine.Drawing;

/// <summary>
/// What a surface that keeps its pixels from one frame to the next shows, so that the next frame draws only where it differs.
/// </summary>
/// <remarks>
/// Each graphic of a frame is told by its look: where it stands, its colours, its clips, whatever it says its pixels hang on, and
/// the sprite images that it drew. A graphic whose look is the same as in the frame before, in the same order among the others,
/// shows the same pixels, so only the window pixels that a changed graphic covers, in either frame, are drawn again.
/// </remarks>
public sealed class KeptFrame
{
    // Beyond this share of the window, or this many areas, drawing it all costs no more than drawing the parts. Without a graphics
    // card a frame costs about what its area does: rays that grew and faded over 55 to 65% of the window took 19 to 28 ms of the
    // processor a frame drawn in parts, and 32 to 37 drawn whole.
    private const float MostChangedShare = 0.75f;
    private const int MostAreas = 4;

    private readonly Dictionary<Graphic, int> shownAt = [];
    private readonly List<SKRectI> changes = [];
    private List<Look> shown = [], next = [];
    private bool[] met = [];
    private Terms terms;
    private bool holds;

    /// <summary>The window pixels that the last frame drew; all of them after <see cref="Whole"/>.</summary>
    public IReadOnlyList<SKRectI> Changes => changes;

    /// <summary>Whether the last frame was drawn whole.</summary>
    public bool Whole { get; private set; }

    /// <summary>Says that the surface's pixels are lost or unknown, so that the next frame is drawn whole.</summary>
    public void Forget() => holds = false;

    internal List<Look> Next => next;

    /// <summary>Whether the surface holds a frame drawn on the same terms, so that only the changes need drawing.</summary>
    internal bool Holds(in Terms now) => holds && terms == now;

    /// <summary>Takes the frame just looked over as what the surface shows, drawn whole.</summary>
    internal void TakeWhole(in Terms now, SKSizeI window)
    {
        (terms, holds, Whole) = (now, true, true);
        changes.Clear();
        changes.Add(new SKRectI(0, 0, window.Width, window.Height));
        (shown, next) = (next, shown);
        next.Clear();
    }

    /// <summary>Takes the frame just looked over as what the surface shows, once its <see cref="Changes"/> are drawn.</summary>
    internal void TakeChanges()
    {
        Whole = false;
        (shown, next) = (next, shown);
        next.Clear();
    }

    /// <summary>Finds the areas where the frame just looked over differs from the one shown: none, a few, or all.</summary>
    /// <param name="byProcessor">
    /// Whether the processor draws it, whose shapes with soft edges come out a shade apart where an area cuts them; the graphics
    /// driver works out each pixel of them alike however they are cut.
    /// </param>
    /// <returns>False if it is better drawn whole.</returns>
    internal bool FindChanges(SKSizeI window, bool byProcessor)
    {
        changes.Clear();
        shownAt.Clear();
        if (met.Length < shown.Count) met = new bool[Math.Max(shown.Count, 2 * met.Length)];
        Array.Clear(met, 0, shown.Count);
        var behind = false;
        for (var i = 0; i < shown.Count; i++)
        {
            shownAt.TryAdd(shown[i].Graphic, i);
            behind |= shown[i].ShowsBehind;
        }

        // A graphic that stays the same keeps its pixels only while it keeps its place among the others.
        var last = -1;
        foreach (ref readonly var look in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(next))
        {
            behind |= look.ShowsBehind;
            if (!shownAt.TryGetValue(look.Graphic, out var at) || met[at])
            {
                Add(look.Bounds);
                continue;
            }
            met[at] = true;
            if (look.Told && look == shown[at] && at > last)
            {
                last = at;
                continue;
            }
            Add(shown[at].Bounds);
            Add(look.Bounds);
        }
        for (var i = 0; i < shown.Count; i++)
        {
            if (!met[i]) Add(shown[i].Bounds);
        }
        if (changes.Count == 0) return true;

        // What lies behind a blur shows through it far from where it changed.
        if (behind) return false;

        // A shape with soft edges that an area cuts is drawn by the processor in a way of its own, whose edges may differ by a shade.
        if (!byProcessor) while (changes.Count > MostAreas) MergeClosest();
        else do
        {
            while (changes.Count > MostAreas) MergeClosest();
            for (var cut = true; cut;)
            {
                cut = false;
                foreach (ref readonly var look in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(next))
                {
                    if (!look.SoftEdges || !Cuts(look.Bounds)) continue;
                    Add(look.Bounds);
                    cut = true;
                }
            }
        }
        while (changes.Count > MostAreas);
        long area = 0;
        foreach (var change in changes) area += (long)change.Width * change.Height;
        return area <= MostChangedShare * window.Width * window.Height;
    }

    private void Add(SKRectI rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0) return;

        // Areas that overlap are drawn as one, so that no pixel is drawn twice.
        for (var i = 0; i < changes.Count; i++)
        {
            if (!changes[i].IntersectsWith(rect)) continue;
            var union = SKRectI.Union(changes[i], rect);
            changes.RemoveAt(i);
            Add(union);
            return;
        }
        changes.Add(rect);
    }

    private bool Cuts(SKRectI bounds)
    {
        foreach (var change in changes)
        {
            if (change.IntersectsWith(bounds) && !change.Contains(bounds)) return true;
        }
        return false;
    }

    private void MergeClosest()
    {
        var (best, other, growth) = (0, 1, long.MaxValue);
        for (var i = 0; i < changes.Count; i++)
        {
            for (var j = i + 1; j < changes.Count; j++)
            {
                var union = SKRectI.Union(changes[i], changes[j]);
                var grows = Area(union) - Area(changes[i]) - Area(changes[j]);
                if (grows < growth) (best, other, growth) = (i, j, grows);
            }
        }
        var merged = SKRectI.Union(changes[best], changes[other]);
        changes.RemoveAt(other);
        changes.RemoveAt(best);
        Add(merged);

        static long Area(SKRectI rect) => (long)rect.Width * rect.Height;
    }

    /// <summary>What makes every pixel of a frame differ when it changes.</summary>
    /// <remarks>A moving camera moves all of the world, and the frame is drawn whole without looking for changes first.</remarks>
    internal readonly record struct Terms(SKSizeI Window, Matrix3x2 ToWindow, Matrix3x2 View, Color Background, int FirstShown);

    /// <summary>All that a graphic's pixels in one frame hang on, and the window pixels that they may cover.</summary>
    /// <param name="Told">False for a graphic that cannot tell its look: it differs in every frame.</param>
    /// <param name="SoftEdges">Whether it is drawn alike only when drawn whole.</param>
    internal readonly record struct Look(
        Graphic Graphic, Matrix3x2 Matrix, Rect Rect, Color Tint, Color Shadow, Vector2 ShadowOffset, int Clips, int Own, bool Told,
        bool ShowsBehind, bool SoftEdges, SKRectI Bounds);
}
