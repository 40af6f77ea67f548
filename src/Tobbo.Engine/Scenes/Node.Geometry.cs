namespace Tobbo.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Where the lower left corner hangs in the parent's rectangle, from (0, 0) to (1, 1).</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    /// <summary>Where the upper right corner hangs; anchors that lie apart stretch the node with its parent.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of its own rectangle that the node is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The local position: the pivot's offset from the parent's pivot.</summary>
    public Vector2 Position
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }
    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }
    public float Width { get => Size.X; set => Size = Size with { X = value }; }
    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own units, about its pivot.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>In screen units under a canvas, in world units elsewhere.</summary>
    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(Position) ?? Position;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>Whether the node lies under a canvas, and so in screen units.</summary>
    public bool IsOnCanvas => Root.Get<Canvas>() is not null;

    /// <summary>The pivot in screen units, whichever space the node lies in.</summary>
    public Vector2 ScreenPosition
    {
        get => IsOnCanvas ? WorldPosition : Camera.WorldToScreen(WorldPosition);
        set => WorldPosition = IsOnCanvas ? value : Camera.ScreenToWorld(value);
    }

    public Rect ScreenRect => IsOnCanvas ? WorldRect : WorldRect.Transformed(Camera.View);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = SinCos(Rotation);
            var position = Position;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    // Quarter turns are exact, so that a picture turned upside down is still drawn as an upright one.
    private static (float Sin, float Cos) SinCos(float degrees) => ((degrees % 360 + 360) % 360) switch
    {
        0 => (0, 1),
        90 => (1, 0),
        180 => (0, -1),
        270 => (-1, 0),
        _ => MathF.SinCos(float.DegreesToRadians(degrees)),
    };

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's units; the origin while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public Vector2 ScreenToLocal(Vector2 screen) => ToLocal(IsOnCanvas ? screen : Camera.ScreenToWorld(screen));
}
