namespace Tobbo.Engine.Controls;

/// <summary>A card that a carousel can centre.</summary>
public sealed class FocusPoint : Component
{
    /// <summary>Raised when the card has come to rest in the centre.</summary>
    public event Action? Focused;

    public event Action? FocusLost;

    /// <summary>How far the card is to the right of the carousel's centre, in the carousel's units.</summary>
    public float Distance { get; internal set; }

    internal void RaiseFocused() => Focused?.Invoke();

    internal void RaiseFocusLost() => FocusLost?.Invoke();
}

/// <summary>A horizontal scroll view that always comes to rest with one of its cards in the centre.</summary>
public sealed class Carousel : ScrollView
{
    private const float SnapSpeed = 900, MoveSeconds = 0.45f, WheelPause = 0.18f;

    private bool snapPending, moving, placed;
    private double wheelReadyAt;

    public Carousel() => Horizontal = true;

    public List<FocusPoint> Points { get; } = [];

    /// <summary>Centred without animation at the end of the first frame; the first point, if none is given.</summary>
    public FocusPoint? StartPoint { get; set; }

    public FocusPoint? FocusedPoint { get; private set; }

    private IEnumerable<FocusPoint> Shown => Points.Where(point => point.IsRunning);

    /// <summary>Focuses the point at once and scrolls it to the centre.</summary>
    public void MoveTo(FocusPoint point)
    {
        StopMoving();
        Focus(point);
        (snapPending, moving) = (false, true);
        var glide = Node.TweenValue(Offset, Offset + DistanceOf(point), MoveSeconds, offset => Offset = offset);
        glide.Eased(Ease.OutCubic).Named(nameof(Carousel)).Then(() =>
        {
            moving = false;
            point.RaiseFocused();
        });
    }

    public override bool BeginDrag(Vector2 travelled)
    {
        if (!base.BeginDrag(travelled)) return false;
        Node.StopTweens(nameof(Carousel));
        (snapPending, moving) = (true, false);
        return true;
    }

    public override void OnWheel(Vector2 notches)
    {
        var direction = Math.Sign(notches.X - notches.Y);
        if (!Interactable || IsDragging || FocusedPoint is null || Clock.Time < wheelReadyAt) return;
        wheelReadyAt = Clock.Time + WheelPause;
        float Ahead(FocusPoint point) => (DistanceOf(point) - DistanceOf(FocusedPoint)) * direction;
        if (Shown.Where(point => Ahead(point) > 0).MinBy(Ahead) is { } next) MoveTo(next);
    }

    protected override void OnStart() => Run(CenterStartPoint());

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        MeasureDistances();
    }

    protected override void Coast()
    {
        if (moving || !placed) return;
        if (!snapPending)
        {
            // Cards may come and go around the focused one.
            if (FocusedPoint is { IsRunning: true } && Math.Abs(DistanceOf(FocusedPoint)) > 0.5f) Offset += DistanceOf(FocusedPoint);
            return;
        }
        base.Coast();
        if (Math.Abs(Velocity) < SnapSpeed && Shown.MinBy(point => Math.Abs(DistanceOf(point) - Velocity * 0.25f)) is { } nearest)
        {
            MoveTo(nearest);
        }
    }

    private IEnumerable<Wait> CenterStartPoint()
    {
        yield return Wait.EndOfFrame;
        placed = true;
        if ((StartPoint is { IsRunning: true } ? StartPoint : Shown.FirstOrDefault()) is not { } point) yield break;
        Offset += DistanceOf(point);
        MeasureDistances();
        Focus(point);
        point.RaiseFocused();
    }

    private void MeasureDistances()
    {
        foreach (var point in Points) point.Distance = DistanceOf(point);
    }

    // Added up through the parents, so that it also holds while the whole carousel is scaled to nothing.
    private float DistanceOf(FocusPoint point)
    {
        var center = point.Node.Rect.Center;
        for (var node = point.Node; node is not null && node != Node; node = node.Parent)
        {
            center = Vector2.Transform(center, node.LocalMatrix);
        }
        return center.X - Node.Rect.Center.X;
    }

    private void Focus(FocusPoint point)
    {
        if (FocusedPoint != point) FocusedPoint?.RaiseFocusLost();
        FocusedPoint = point;
    }
}
