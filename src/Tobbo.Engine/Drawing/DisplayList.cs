using System.Runtime.InteropServices;

namespace Tobbo.Engine.Drawing;

/// <summary>All graphics and pointer targets that are shown, from back to front. Drawing and hit tests read the same list.</summary>
internal static class DisplayList
{
    public const int Unclipped = -1;

    private const int UsualItems = 512;

    private static readonly List<Item> ItemList = new(UsualItems);
    private static readonly List<Item> WaitingList = new(UsualItems);
    private static readonly List<Clip> ClipList = [];
    private static readonly Comparison<Item> BackToFront = static (a, b) =>
        (a.Place.OnCanvas, a.Place.Layer, a.Place.Canvas, a.Place.Order, a.Sequence)
        .CompareTo((b.Place.OnCanvas, b.Place.Layer, b.Place.Canvas, b.Place.Order, b.Sequence));

    private static int canvases;

    static DisplayList() => Statics.OnReset(Clear);

    public static ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(ItemList);
    public static ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(ClipList);

    /// <summary>The graphics that are out of sight but <see cref="KeptReady"/>.</summary>
    public static ReadOnlySpan<Item> Waiting => CollectionsMarshal.AsSpan(WaitingList);

    public static void Gather()
    {
        Clear();
        canvases = 0;
        Gather(Director.Persistent);
        for (var i = 0; i < Director.Loaded.Count; i++) Gather(Director.Loaded[i]);
        CollectionsMarshal.AsSpan(ItemList).Sort(BackToFront);
    }

    /// <summary>Lists one tree alone, as if <paramref name="toScreen"/> led from its parent's units to the screen.</summary>
    public static void GatherOnly(Node tree, Matrix3x2 toScreen)
    {
        Clear();
        Gather(tree, new Place { Matrix = toScreen, Alpha = 1, Clip = Unclipped });
        CollectionsMarshal.AsSpan(ItemList).Sort(BackToFront);
    }

    /// <summary>The foremost pointer target at a screen point, as of the last <see cref="Gather()"/>.</summary>
    public static PointerTarget? TargetAt(Vector2 point)
    {
        for (var i = Items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref Items[i];
            if (item.Component is not PointerTarget { IsRunning: true } target) continue;
            var inside = Holds(item.Rect.Inflated(target.HitMargin), item.Place.Matrix, point);
            for (var clip = item.Place.Clip; inside && clip != Unclipped; clip = Clips[clip].Outer)
            {
                inside = Holds(Clips[clip].Rect, Clips[clip].Matrix, point);
            }
            if (inside) return target;
        }
        return null;
    }

    /// <summary>
    /// The foremost pointer target at a screen point as things stand now. It walks the trees as <see cref="Gather()"/> does,
    /// but lists nothing and leaves out what cannot take the pointer there, so that a press costs little on a full screen.
    /// </summary>
    public static PointerTarget? TargetNow(Vector2 point)
    {
        var hunt = new Search(point);
        Hunt(Director.Persistent, ref hunt);
        for (var i = 0; i < Director.Loaded.Count; i++) Hunt(Director.Loaded[i], ref hunt);
        return hunt.Found;
    }

    private static void Clear()
    {
        ItemList.Clear();
        WaitingList.Clear();
        ClipList.Clear();
    }

    private static bool Holds(Rect rect, in Matrix3x2 matrix, Vector2 point) =>
        Matrix3x2.Invert(matrix, out var inverse) && rect.Contains(Vector2.Transform(point, inverse));

    private static void Gather(Scene scene)
    {
        foreach (var root in scene.roots)
        {
            var place = new Place { Matrix = Camera.View, Alpha = 1, TakesPointer = true, Clip = Unclipped };
            if (root.Get<Canvas>() is { } canvas)
            {
                if (!canvas.Enabled) continue;
                place = place with { Matrix = Matrix3x2.Identity, OnCanvas = true, Layer = canvas.Order, Canvas = ++canvases };
            }
            Gather(root, place);
        }
    }

    private static void Gather(Node node, Place place)
    {
        if (!node.IsShown) return;
        place.Matrix = node.LocalMatrix * place.Matrix;
        place.Alpha *= Math.Clamp(node.Alpha, 0, 1);
        place.TakesPointer &= node.TakesPointer;
        if (node.Get<Sorting>() is { Enabled: true } sorting) (place.Layer, place.Order) = (sorting.Layer ?? place.Layer, sorting.Order);
        place.KeptReady |= node.Get<KeptReady>() is not null;

        var rect = node.Rect;
        var childClip = place.Clip;
        foreach (var component in node.components)
        {
            if (!component.Enabled) continue;
            if (component is Mask mask)
            {
                ClipList.Add(new Clip(place.Clip, place.Matrix, rect, mask.Radius));
                childClip = ClipList.Count - 1;
            }
            else if (component is Graphic ? place.Alpha > 0 && MayShow(rect, place.Matrix)
                : component is PointerTarget && place.TakesPointer)
            {
                ItemList.Add(new Item(component, rect, place, ItemList.Count));
            }
            else if (component is Graphic && place.KeptReady)
            {
                WaitingList.Add(new Item(component, rect, place, 0));
            }
        }
        place.Clip = childClip;
        foreach (var child in node.children) Gather(child, place);
    }

    private static void Hunt(Scene scene, ref Search hunt)
    {
        foreach (var root in scene.roots)
        {
            var place = new Place { Matrix = Camera.View };
            if (root.Get<Canvas>() is { } canvas)
            {
                if (!canvas.Enabled) continue;
                place = place with { Matrix = Matrix3x2.Identity, OnCanvas = true, Layer = canvas.Order, Canvas = ++hunt.Canvases };
            }
            Hunt(root, place, ref hunt);
        }
    }

    // Follows the order of Gather: a target found later, in the same or a higher layer, lies in front.
    private static void Hunt(Node node, Place place, ref Search hunt)
    {
        if (!node.IsShown || !node.TakesPointer) return;
        place.Matrix = node.LocalMatrix * place.Matrix;
        if (node.Get<Sorting>() is { Enabled: true } sorting) (place.Layer, place.Order) = (sorting.Layer ?? place.Layer, sorting.Order);

        var rect = node.Rect;
        var cutOff = false;
        foreach (var component in node.components)
        {
            if (!component.Enabled) continue;
            if (component is Mask) cutOff |= !Holds(rect, place.Matrix, hunt.Point);
            else if (component is PointerTarget { IsRunning: true } target
                && Holds(rect.Inflated(target.HitMargin), place.Matrix, hunt.Point)) hunt.Offer(target, place);
        }
        if (cutOff) return;
        foreach (var child in node.children) Hunt(child, place, ref hunt);
    }

    private struct Search(Vector2 point)
    {
        public readonly Vector2 Point = point;
        public int Canvases;
        public PointerTarget? Found;
        private Place front;

        public void Offer(PointerTarget target, in Place place)
        {
            if (Found is null || !IsBehind(place, front)) (Found, front) = (target, place);
        }

        // Written out, where a tuple's comparison would have to be compiled on the first press.
        private static bool IsBehind(in Place a, in Place b) =>
            a.OnCanvas != b.OnCanvas ? !a.OnCanvas
            : a.Layer != b.Layer ? a.Layer < b.Layer
            : a.Canvas != b.Canvas ? a.Canvas < b.Canvas
            : a.Order < b.Order;
    }

    // Text and shadows may spill over their rectangle, and a graphic without one may reach anywhere.
    private static bool MayShow(Rect rect, in Matrix3x2 matrix) =>
        rect.Width <= 0 || rect.Height <= 0 || rect.Transformed(matrix).Inflated(Screen.Height / 4)
            .Overlaps(new Rect(default, Screen.Size));

    /// <summary>What a node takes over from those above it.</summary>
    public record struct Place(
        Matrix3x2 Matrix, float Alpha, bool TakesPointer, bool KeptReady, int Clip, bool OnCanvas, int Layer, int Canvas, int Order);

    public readonly record struct Item(Component Component, Rect Rect, Place Place, int Sequence);

    public readonly record struct Clip(int Outer, Matrix3x2 Matrix, Rect Rect, float Radius);
}
